# Sourced by ./play and ./test: finds the system packages that are missing and, on Debian, installs them.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

has() { command -v "$1" >/dev/null; }

# need_command COMMAND PACKAGE
need_command() { has "$1" || missing+=("$2"); }

# need_library FILE PACKAGE
need_library() { [[ $(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) == *"$1 "* ]] || missing+=("$2"); }

need_game_packages() {
    if ! has dotnet; then
        echo "The .NET 10 SDK is missing. Get it from https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
    [[ $(uname) == Linux ]] || return 0
    need_command fc-list fontconfig
    [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]] || missing+=(fonts-noto-cjk)
    need_library libX11.so.6 libx11-6
    need_library libXext.so.6 libxext6
    need_library libXcursor.so.1 libxcursor1
    need_library libXfixes.so.3 libxfixes3
    need_library libXrandr.so.2 libxrandr2
    need_library libGL.so.1 libgl1
}

apt_install() {
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" apt-get install -qq -y --no-install-recommends "$@"
}

# What cannot be installed is named, and the caller carries on: the machine may have it in another form.
install_missing() {
    ((${#missing[@]} > 0)) || return 0
    if has apt-get; then
        echo "Installing the missing system packages: ${missing[*]}" >&2
        apt_install "${missing[@]}" >&2 && return 0
    fi
    echo "Please install these packages (Debian's names): ${missing[*]}" >&2
}

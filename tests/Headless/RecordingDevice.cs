using System.Globalization;

namespace Holtane.Headless;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("zh-CN");

    public string Clipboard { get; set; } = "";

    public List<Uri> Browsed { get; } = [];

    public int Vibrations { get; private set; }

    public void Browse(Uri address) => Browsed.Add(address);

    public void Vibrate() => Vibrations++;
}

/*
 * Builds an ECDSA certificate and loads it through PKCS#12 bytes, either fresh for one run or kept
 * in the data folder. Fresh gives a new fingerprint at each call, while Kept creates the file once
 * and reads it from then on, so clients' pins outlast a restart. Both go through Create and Load.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Holtane.Server.Storage;

namespace Holtane.Server.Hosting;

/// <summary>Makes the self-signed certificate that clients pin.</summary>
internal static class Certificates
{
    private const string FileName = "certificate.pfx";

    // Trust rests on the fingerprint, so the dates only have to suit every clock.
    private static readonly DateTimeOffset ValidFrom = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Runs to 1 January 2100.
    /// </summary>
    private static readonly DateTimeOffset ValidUntil = ValidFrom.AddYears(80);

    public static X509Certificate2 Fresh() => Load(Create());

    public static X509Certificate2 Kept(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return ServerStartException.Blame(path, () =>
        {
            // An existing file is only read, never replaced, since a new certificate would break
            // the pin of every client.
            if (!File.Exists(path))
                WritePrivately(path, Create());
            return Load(File.ReadAllBytes(path));
        });
    }

    // TLS on Windows and macOS refuses a key that lives only in memory; importing it gives it a key store.
    private static X509Certificate2 Load(byte[] pkcs12) => X509CertificateLoader.LoadPkcs12(pkcs12, password: null);

    private static byte[] Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Quorrel", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        // This instance is only exported and then disposed; the server uses the copy that Load
        // makes from the bytes.
        using var certificate = request.CreateSelfSigned(ValidFrom, ValidUntil);
        return certificate.Export(X509ContentType.Pkcs12);
    }

    private static void WritePrivately(string path, byte[] content)
    {
        // Writing under another name means that a crash halfway leaves a stray draft, which
        // FileMode.Create overwrites next time, and not a broken certificate.pfx.
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows. Elsewhere a new file starts out readable and
        // writable by its owner only.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            // The bytes must reach the disk before the rename, or a power cut could leave the
            // final name on an empty file.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path);
        Engine.FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}

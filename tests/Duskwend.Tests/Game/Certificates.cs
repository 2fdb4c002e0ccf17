using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Duskwend.Tests;

/// <summary>
/// Certificates for loopback servers. On Linux this process, and no other, trusts two of them: OpenSSL is pointed at them through
/// the environment, which it reads once, so every test that speaks TLS must take its certificate from here.
/// </summary>
public static class Certificates
{
    static Certificates()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var file = Path.Combine(AppContext.BaseDirectory, "trusted.pem");
        File.WriteAllLines(file, [Trusted.ExportCertificatePem(), ForAnotherAddress.ExportCertificatePem()]);
        Assert.Equal(0, SetNativeVariable("SSL_CERT_FILE", file, overwrite: 1));
    }

    public static X509Certificate2 Trusted { get; } = Make("Trusted", "127.0.0.1");

    public static X509Certificate2 ForAnotherAddress { get; } = Make("Elsewhere", "127.0.0.2");

    public static X509Certificate2 Unknown { get; } = Make("Unknown", "127.0.0.1");

    private static X509Certificate2 Make(string name, string address)
    {
        var request = new CertificateRequest($"CN={name}", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(address));
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));
    }

    // The runtime keeps a copy of the environment to itself, which native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

/// <summary>A test that needs <see cref="Certificates.Trusted"/> to be trusted.</summary>
public sealed class TrustedCertificateFactAttribute : FactAttribute
{
    public TrustedCertificateFactAttribute() =>
        Skip = OperatingSystem.IsLinux() ? null : "Only on Linux can one process alone trust a certificate.";
}

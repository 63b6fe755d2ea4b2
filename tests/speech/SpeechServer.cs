using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Cardlings.Tests;

/// <summary>
/// A real TLS server on loopback, with a certificate of its own, that gives one answer to everything.
/// </summary>
public sealed class SpeechServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="reply">The body of the answer; with none, the server never answers.</param>
    /// <param name="status">The status of the answer.</param>
    /// <param name="statesLength">If not, the answer ends where the connection does.</param>
    public SpeechServer(string? reply, int status = 200, bool statesLength = true)
    {
        listener.Start();
        Host = $"{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true) Serve(await listener.AcceptTcpClientAsync(), reply, status, statesLength);
        });
    }

    public X509Certificate2 Certificate { get; } = NewCertificate();
    public string Host { get; }

    /// <summary>Every request as it came: request line, headers and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public X509ChainPolicy Trust => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { Certificate },
        RevocationMode = X509RevocationMode.NoCheck,
    };

    public static string ReplyWith(byte[] audio) =>
        $$"""{"timepoints":[],"audioContent":"{{Convert.ToBase64String(audio)}}"}""";

    public void Dispose() => listener.Stop();

    private void Serve(TcpClient client, string? reply, int status, bool statesLength)
    {
        using var tls = new SslStream(client.GetStream());
        try
        {
            tls.AuthenticateAsServer(Certificate);
            var reader = new BinaryReader(tls);
            var head = "";
            while (!head.EndsWith("\r\n\r\n")) head += (char)reader.ReadByte();
            var length = int.Parse(head.Split("Content-Length: ")[1].Split('\r')[0]);
            Requests.Enqueue(head + Encoding.UTF8.GetString(reader.ReadBytes(length)));
            var extent = statesLength ? $"Content-Length: {reply?.Length}" : "Connection: close";
            if (reply is null) reader.ReadByte();
            else tls.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} Status\r\nLocation: //\r\n{extent}\r\n\r\n{reply}"));
        }
        catch (Exception failure) when (failure is IOException or AuthenticationException)
        {
            // The client has hung up, which is what some tests are about.
        }
    }

    private static X509Certificate2 NewCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Cardlings test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Some systems serve only with a key that has been through a key store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}

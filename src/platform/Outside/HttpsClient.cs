using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Cardlings.Platform;

/// <summary>A blocking HTTPS client that always checks the server's certificate and follows no redirect.</summary>
/// <param name="trust">Whom to trust in place of the system's authorities.</param>
/// <param name="timeout">For the whole exchange; ten seconds unless given.</param>
public sealed class HttpsClient(X509ChainPolicy? trust = null, TimeSpan? timeout = null)
{
    private const int MostReplyBytes = 16_000_000;

    /// <summary>Posts the body and returns the text of the reply.</summary>
    /// <exception cref="HttpRequestException">
    /// The exchange failed or timed out, the status is not a success, or the reply is over 16 MB.
    /// </exception>
    public string Post(Uri address, string contentType, byte[] body)
    {
        using var client = new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            SslOptions = { CertificateChainPolicy = trust },
        });
        client.Timeout = timeout ?? TimeSpan.FromSeconds(10);
        client.MaxResponseContentBufferSize = MostReplyBytes;
        using var content = new ByteArrayContent(body);
        content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        try
        {
            using var response = client.Send(request).EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException)
        {
            throw new HttpRequestException("The server gave no complete answer in time.", failure);
        }
    }
}

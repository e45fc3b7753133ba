/*
 * Runs a minimal HTTP server for tests on raw sockets. The constructor starts listening and leaves
 * Serve to accept clients, and Serve hands each one to its own Talk. Talk reads one request,
 * records it, picks a reply by path or the general one, writes it and closes the connection.
 * Dispose cancels the shared token, which ends the accept loop and releases replies held open.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Varkent.Game.Tests.Providers;

/// <summary>What the server was sent.</summary>
public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <param name="Silent">Holds the connection open and never answers.</param>
/// <param name="Location">Where a redirect sends the client.</param>
public sealed record Reply(int Status, string Body = "", bool Silent = false, string? Location = null);

/// <summary>
/// A small web server on 127.0.0.1 that answers as the test says and keeps what it was asked. Secure, it shows a
/// certificate of its own that nothing trusts unless told to.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so servers can run side by side; Host reads the
    /// port it gave.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly CancellationToken stopping;
    /// <summary>
    /// Null means plain HTTP; Address, Talk and TrustingTransport go by this.
    /// </summary>
    private readonly X509Certificate2? certificate;

    public LoopbackServer(Reply reply, bool secure = false)
    {
        Answer = reply;
        certificate = secure ? MakeCertificate() : null;
        // Taken once: the conversations still under way read it after the source is gone.
        stopping = stop.Token;
        // Must come before the constructor returns: only then is the port known, and early clients
        // wait in the queue until Serve accepts them.
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Given to every request from now on, but for those to a path of <see cref="ByPath"/>.</summary>
    public Reply Answer { get; set; }

    /// <summary>
    /// Looked up by the exact request target, so case matters and a query string is part of the
    /// key.
    /// </summary>
    public ConcurrentDictionary<string, Reply> ByPath { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>host:port</summary>
    public string Host => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public Uri Address => new($"{(certificate is null ? "http" : "https")}://{Host}/");

    /// <summary>A transport that trusts this server's certificate as well as those the system trusts.</summary>
    public SocketsHttpHandler TrustingTransport() =>
        new SocketsHttpHandler
        {
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, shown, _, errors) =>
                    errors == SslPolicyErrors.None
                    || errors == SslPolicyErrors.RemoteCertificateChainErrors
                        && shown is not null
                        && certificate is not null
                        && shown.GetCertHashString() == certificate.GetCertHashString(),
            },
        };

    /// <summary>Waits, in real time, for the server to have been asked so many times.</summary>
    public void WaitFor(int requests)
    {
        // After ten seconds the assertion below fails with the count reached, so a missing request
        // cannot hang the test.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Requests.Count < requests && DateTime.UtcNow < deadline)
            Thread.Sleep(10);
        Assert.True(Requests.Count >= requests, $"The server was asked {Requests.Count} times, not {requests}.");
    }

    public void Dispose()
    {
        // The kept token can still be asked after its source is disposed, which makes a second
        // call harmless.
        if (stopping.IsCancellationRequested)
            return;
        stop.Cancel();
        stop.Dispose();
        listener.Dispose();
        certificate?.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // Clients check the address against this name. Without it they would also report a name
        // mismatch, which TrustingTransport does not forgive.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var now = DateTimeOffset.UtcNow;
        // A day either way keeps the certificate valid despite small clock differences.
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        // The export carries the private key along, so the result outlives both key and made,
        // which are disposed on return.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping);
            }
            catch (Exception fault) when (fault is OperationCanceledException or SocketException)
            {
                // Dispose cancels the token or closes the listener; both are the normal end of the
                // loop.
                return;
            }
            // Not awaited, so a silent reply to one client does not keep others waiting.
            _ = Task.Run(() => Talk(client));
        }
    }

    private async Task Talk(TcpClient client)
    {
        using var _ = client;
        try
        {
            Stream stream = client.GetStream();
            // A using declaration accepts null, so the plain case needs no branch of its own.
            using var secure = certificate is null ? null : new SslStream(stream);
            if (secure is not null)
            {
                await secure.AuthenticateAsServerAsync(certificate!);
                stream = secure;
            }
            var request = await Read(stream);
            // Recorded before the answer is sent: a client that has its reply can count on the
            // request being listed, and silent ones are listed too.
            Requests.Enqueue(request);
            var reply = ByPath.GetValueOrDefault(request.Path, Answer);
            if (reply.Silent)
                await Task.Delay(Timeout.Infinite, stopping);
            // Content-Length counts bytes, not characters: "é" is one character but two bytes.
            byte[] body = Encoding.UTF8.GetBytes(reply.Body);
            string location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
            string head =
                $"HTTP/1.1 {reply.Status} X\r\nContent-Type: text/plain\r\nContent-Length: {body.Length}\r\n{location}Connection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray());
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or SocketException)
        {
            // The client gave up, or the test is over.
        }
        catch (System.Security.Authentication.AuthenticationException)
        {
            // A client that does not trust the certificate hangs up.
        }
    }

    private static async Task<Request> Read(Stream stream)
    {
        var received = new List<byte>();
        var chunk = new byte[4096];
        int headEnd;
        // A read may end anywhere, so bytes are gathered until the blank line after the headers
        // appears. Part of the body may come with them.
        while ((headEnd = IndexOfBlankLine(received)) < 0)
            received.AddRange(chunk[..await ReadSome(stream, chunk)]);
        string[] lines = Encoding.ASCII.GetString(received.ToArray(), 0, headEnd).Split("\r\n");
        // Split at the first ": " only, so a value may contain another. Names are matched without
        // regard to case, as HTTP demands.
        var headers = lines[1..]
            .Select(line => line.Split(": ", 2))
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);
        // Without the header, as in a GET, the body is empty.
        int length = headers.TryGetValue("Content-Length", out var given) ? int.Parse(given) : 0;
        // The 4 is the blank line's \r\n\r\n: with the head ending at 60 and a body of 5, 69 bytes
        // are needed.
        while (received.Count < headEnd + 4 + length)
            received.AddRange(chunk[..await ReadSome(stream, chunk)]);
        string body = Encoding.UTF8.GetString(received.ToArray(), headEnd + 4, length);
        // The request line reads like "POST /form HTTP/1.1"; the version is ignored.
        string[] first = lines[0].Split(' ');
        return new Request(first[0], first[1], headers, body);
    }

    private static async Task<int> ReadSome(Stream stream, byte[] chunk)
    {
        int count = await stream.ReadAsync(chunk);
        // Zero bytes mean that the client closed the connection. Throwing stops the loops in Read,
        // which would otherwise spin, and Talk swallows it.
        return count > 0 ? count : throw new IOException("The client hung up.");
    }

    /// <summary>
    /// Gives the index of the first of the four bytes, or -1: "ab\r\n\r\n" gives 2.
    /// </summary>
    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (int i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }
        return -1;
    }
}

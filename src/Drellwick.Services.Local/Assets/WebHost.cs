/*
 * Downloads a catalog and its files with GET requests, keeping game code on the main thread while
 * the network works elsewhere. A read builds a request, sends it, and either returns the body or
 * repeats with the redirect's target. All steps of one read share a single deadline, measured on
 * the world's real-time clock. Failures that the code recognises end as an AssetException, whose
 * text leaves out header values and the client's own messages.
 */
using System.Net;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>A catalog on a web server.</summary>
internal sealed class WebHost(World world, Uri catalog, Action<AssetRequest> amend) : IAssetHost
{
    /// <summary>
    /// The count starts at zero and includes this limit, so a read sends at most six requests: the
    /// first and five that follow redirects.
    /// </summary>
    private const int MaxRedirects = 5;
    private const float TimeoutSeconds = 20;

    // Redirects are followed by hand, so that each step is given only the headers meant for its own URL.
    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = AssetFile.MaxBytes,
        };

    public string Catalog => catalog.AbsoluteUri;

    public bool IsRemote => true;

    /// <summary>
    /// The text must be an absolute http or https URL; a relative one gives null.
    /// </summary>
    public string? Locate(string location) =>
        WebRules.ParseUrl(location) is { } url && catalog.MayList(url) ? url.AbsoluteUri : null;

    public async Task<byte[]> ReadAsync(string location)
    {
        var url = new Uri(location);
        // Set once for the whole chain: if two redirects use up 15 seconds, the third request has
        // 5 left.
        var deadline = world.Clock.RealTime + TimeoutSeconds;
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            // A new message for each step, since HttpClient refuses to send one twice and the
            // headers depend on the URL.
            using var request = RequestFor(url);
            using var reply = await SendAsync(request, deadline);
            if (reply.StatusCode == HttpStatusCode.OK)
            {
                return await reply.Content.ReadAsByteArrayAsync();
            }

            url = RedirectTarget(url, reply) ?? throw new AssetException($"The host answered {reply.StatusCode:D}.");
        }

        throw new AssetException("The host redirects in circles.");
    }

    private static Uri? RedirectTarget(Uri from, HttpResponseMessage reply) =>
        (int)reply.StatusCode is 301 or 302 or 303 or 307 or 308
        && reply.Headers.Location is { } location
        && Uri.TryCreate(from, location, out var target)
        && from.MayLeadTo(target)
            ? target
            : null;

    private HttpRequestMessage RequestFor(Uri url)
    {
        var amended = new AssetRequest(url.AbsoluteUri);
        amend(amended);

        var request = new HttpRequestMessage(HttpMethod.Get, url);
        foreach (var (name, value) in amended.Headers)
        {
            // Checked here because the client's own complaint would quote the value, which may be a token.
            if (value.AsSpan().ContainsAnyExceptInRange(' ', '~')
                || !request.Headers.TryAddWithoutValidation(name, value))
            {
                throw new AssetException($"The header {name} cannot be sent.");
            }
        }

        return request;
    }

    private async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, double deadline)
    {
        using var giveUp = new CancellationTokenSource();
        // By default the client completes only once the body is buffered, so the deadline and the
        // size limit cover the body too.
        var sending = Task.Run(() => Client.SendAsync(request, giveUp.Token));
        while (!sending.IsCompleted && world.Clock.RealTime < deadline)
        {
            await world.MainThread.NextFrame();
        }

        // A reply that has already arrived is used even if the deadline has just passed. The
        // client's own timeout shows up as a cancelled task and is reported in the same way.
        if (!sending.IsCompleted || sending.IsCanceled)
        {
            giveUp.Cancel();
            throw new AssetException("The host took too long.");
        }

        // Only the kind of failure is passed on: its message may quote the reply, and that may echo a header.
        return sending.Exception?.InnerException is { } failure
            ? throw new AssetException($"The download failed: {(failure as HttpRequestException)?.HttpRequestError}.")
            : await sending;
    }
}

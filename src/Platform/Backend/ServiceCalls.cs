/*
 * Turns an operation on the service into one HTTP request and its outcome into a Reply. Post,
 * PostForm and Get supply only how to fill the request and how to read the answer; Exchange
 * resolves the address, sends, and sorts the result. A refusal by the service goes through
 * ErrorText, so its own wording reaches the caller.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Brightnook.Platform;

/// <summary>HTTP exchanges, which run off the caller's thread, end within the endpoint's patience and never throw.</summary>
internal sealed class ServiceCalls(ServiceEndpoint endpoint)
{
    public string Language { get; set; } = "en";

    public Task<Reply<T>> Post<T>(string path, object body, Session? session = null) where T : class => Exchange(
        path,
        request =>
        {
            request.Method = HttpMethod.Post;
            request.Content = JsonContent.Create(body, body.GetType(), options: Protocol.Json);
            request.Headers.Authorization = session is null ? null : new AuthenticationHeaderValue("Bearer", session.Token);
        },
        content => content.ReadFromJsonAsync<T>(Protocol.Json));

    /// <summary>
    /// The status alone decides: the answer's body is ignored, and a new Nothing is returned
    /// because Exchange counts null as a failure.
    /// </summary>
    public Task<Reply<Nothing>> PostForm(string path, string field, string value) => Exchange(
        path,
        request =>
        {
            request.Method = HttpMethod.Post;
            request.Content = new FormUrlEncodedContent([new(field, value)]);
        },
        _ => Task.FromResult<Nothing?>(new()));

    public Task<Reply<byte[]>> Get(string path) => Exchange<byte[]>(path, _ => { }, async content => await content.ReadAsByteArrayAsync());

    private Task<Reply<T>> Exchange<T>(string path, Action<HttpRequestMessage> prepare, Func<HttpContent, Task<T?>> read)
        where T : class => Task.Run(async () =>
    {
        try
        {
            var service = await endpoint.Resolve();
            // A path such as "//other/x" would resolve to another host, so it is refused before a
            // token can be sent there.
            if (!Uri.TryCreate(service, path, out var address) || !service.IsBaseOf(address))
                return Reply<T>.Failed(ServiceErrors.NotFound);

            // The clock starts after Resolve, so starting an embedded service doesn't use up the
            // patience.
            using var timeout = new CancellationTokenSource(endpoint.Patience);
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.AcceptLanguage.TryParseAdd(Language);
            prepare(request);
            // Completes once the whole body is buffered, so the timeout covers the download too.
            using var response = await endpoint.Http.SendAsync(request, timeout.Token);
            if (!response.IsSuccessStatusCode)
                return Reply<T>.Failed(await ErrorText(response.Content));

            return await read(response.Content) is { } value ? Reply<T>.Success(value) : Reply<T>.Failed(ServiceErrors.Unreachable);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException or IOException)
        {
            return Reply<T>.Failed(ServiceErrors.Unreachable);
        }
    });

    private static async Task<string> ErrorText(HttpContent content)
    {
        var text = await content.ReadAsStringAsync();
        // One error arrives as bare text, the others as JSON: {"message":"Not found"} gives "Not
        // found". Anything else, such as an HTML page, throws JsonException, which Exchange turns
        // into Unreachable.
        return text == ServiceErrors.AccountNotFound
            ? text
            : JsonSerializer.Deserialize<Failure>(text, Protocol.Json)?.Message ?? ServiceErrors.Unreachable;
    }
}

using System.Text;

namespace Corvane.Platform;

/// <summary>
/// One HTTP request, or the reading of a "file:" address, off the main thread. A routine yields it to wait for the end.
/// It never throws: a failure of any kind is in <see cref="Error"/>. A request goes only to an http or https address, and
/// a file is read only through <see cref="ReadFile"/>, so that an address from a setting cannot reach the disk.
/// </summary>
public sealed class WebCall : IRunningWork
{
    private const int MaxBodyBytes = 64 << 20;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes });

    private readonly CancellationTokenSource cancellation;
    private readonly Task work;
    private readonly bool isFile;

    private WebCall(string url, byte[]? body, IReadOnlyDictionary<string, string>? headers, TimeSpan? timeout, bool isFile = false)
    {
        (Url, this.isFile) = (url, isFile);
        cancellation = new CancellationTokenSource(timeout ?? DefaultTimeout);
        work = Task.Run(() => Send(body, headers));

        // A routine that waits for the call resumes in the frame after it ends, also in a window at rest.
        work.ContinueWith(static _ => Runtime.Wake(), TaskScheduler.Default);
    }

    public string Url { get; }

    public bool IsDone => work.IsCompleted;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>Null on success. An error status counts as a failure, but its body is kept.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebCall Get(string url, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        new(url, null, headers, timeout);

    public static WebCall Post(
        string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        new(url, body, headers, timeout);

    /// <summary>Reads a "file:" address.</summary>
    public static WebCall ReadFile(string url) => new(url, null, null, null, isFile: true);

    private async Task Send(byte[]? body, IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            // An absolute path put behind "file:///" as it stands would be taken for a network share.
            var address = new Uri(Url.StartsWith("file:////", StringComparison.Ordinal) ? Url["file:///".Length..] : Url);
            if (isFile ? !address.IsFile : address.Scheme is not ("http" or "https"))
            {
                Error = $"The address {Url} is refused: {(isFile ? "it is no file" : "only http and https are requested")}.";
                Journal.Warning(Error);
                return;
            }

            if (address.IsFile)
            {
                Bytes = await File.ReadAllBytesAsync(address.LocalPath, cancellation.Token);
                return;
            }

            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body is null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await Client.Value.SendAsync(request, cancellation.Token);
            Status = (int)response.StatusCode;
            Bytes = await response.Content.ReadAsByteArrayAsync(cancellation.Token);
            Error = response.IsSuccessStatusCode ? null : $"HTTP {Status} {response.ReasonPhrase}";
        }
        catch (Exception error)
        {
            Error = error is OperationCanceledException ? "Request timeout" : error.Message;
        }
    }
}

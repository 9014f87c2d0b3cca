namespace CFramework;

/// <summary>The body of a form post: URL-encoded while it holds only text fields, multipart once it holds a file.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<(string Name, byte[] Data)> files = [];

    public WebForm AddField(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    public WebForm AddFile(string name, byte[] data)
    {
        files.Add((name, data));
        return this;
    }

    internal WebCall PostTo(string url)
    {
        using HttpContent content = files.Count == 0 ? new FormUrlEncodedContent(fields) : Multipart();
        using var body = new MemoryStream();
        content.CopyTo(body, null, CancellationToken.None);
        return WebCall.Post(url, body.ToArray(), ContentType($"{content.Headers.ContentType}"));
    }

    internal static Dictionary<string, string> ContentType(string type) => new() { ["Content-Type"] = type };

    // A name may come from the server, and must not be able to end its header.
    private static string Quoted(string name) => $"\"{Uri.EscapeDataString(name)}\"";

    private MultipartFormDataContent Multipart()
    {
        var content = new MultipartFormDataContent();
        foreach (var (name, data) in files)
        {
            var part = new ByteArrayContent(data);
            part.Headers.ContentType = new("application/octet-stream");
            part.Headers.ContentDisposition = new("form-data") { Name = Quoted(name), FileName = Quoted(name + ".dat") };
            content.Add(part);
        }

        foreach (var (name, value) in fields)
            content.Add(new StringContent(value), Quoted(name));
        return content;
    }
}

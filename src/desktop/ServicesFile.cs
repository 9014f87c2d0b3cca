using System.Text.Json;
using System.Text.Json.Serialization;
using CFramework;

namespace Corvane.Desktop;

/// <summary>
/// The hosts, keys and links of an edition that has outside services. What the file leaves out keeps its default.
/// </summary>
internal sealed record ServicesFile(
    Dictionary<ServerIP, string>? Hosts, string? ResourceHost, ServiceSettings? Keys, ExternalLinks? Links)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Far more than hosts, keys and links take; a larger file is refused before it is read.</summary>
    private const int MaxBytes = 1 << 20;

    public static ServicesFile? Read(string path)
    {
        try
        {
            // Its links are checked where they are opened, as every link is.
            return JsonSerializer.Deserialize<ServicesFile>(StoredFile.Read(path, MaxBytes), Format);
        }
        catch (InvalidDataException error)
        {
            throw new StartException($"The services file \"{path}\" is refused: {error.Message}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is JsonException or ArgumentException)
        {
            throw new StartException($"The services file \"{path}\" cannot be read. {error.Message}");
        }
    }

    public void Apply()
    {
        foreach (var server in Enum.GetValues<ServerIP>())
            AppConst.ServersIps[(int)server] = Hosts?.GetValueOrDefault(server) ?? AppConst.ServersIps[(int)server];
        AppConst.ResServerIp = ResourceHost ?? AppConst.ResServerIp;
        ServiceSettings.Current = Keys ?? ServiceSettings.Current;
        ProjectDefine.Links = Links ?? ProjectDefine.Links;
    }
}

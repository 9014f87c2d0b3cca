using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using CFramework;

namespace Corvane.Desktop;

/// <summary>
/// The hosts, keys and links of an edition that has outside services. What the file leaves out keeps its default.
/// </summary>
internal sealed partial record ServicesFile(
    Dictionary<ServerIP, string>? Hosts, string? ResourceHost, ServiceSettings? Keys, ExternalLinks? Links)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Far more than hosts, keys and links take; a larger file is refused before it is read.</summary>
    private const int MaxBytes = 1 << 20;

    public static ServicesFile? Read(string path)
    {
        try
        {
            var content = StoredFile.Read(path, MaxBytes);
            if (content.Length == 0)
                throw new StartException($"The services file \"{path}\" is empty.");

            // Its links are checked where they are opened, as every link is.
            return JsonSerializer.Deserialize<ServicesFile>(content, Format);
        }
        catch (InvalidDataException error)
        {
            throw new StartException($"The services file \"{path}\" is refused: {error.Message}");
        }
        catch (FileNotFoundException)
        {
            throw new StartException($"The services file \"{path}\" does not exist.");
        }
        catch (ArgumentException)
        {
            throw new StartException($"The services file \"{path}\" is not a name that a file can have.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            var reason = error is UnauthorizedAccessException ? "permission denied"
                : Directory.Exists(path) ? "it is a folder"
                : error.Message.Replace(path, "it").TrimEnd('.');
            throw new StartException($"The services file \"{path}\" cannot be read: {reason}.");
        }
        catch (JsonException error)
        {
            throw new StartException($"The services file \"{path}\" cannot be used: {Fault(error)}.");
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

    // The reader's own message names the types that it wanted. The path of the fault leads through the same types to the
    // key or value that is wrong, and to what would be right there.
    private static string Fault(JsonException error)
    {
        if (error.InnerException is JsonException)
            return $"it is not valid JSON at line {error.LineNumber + 1}, byte {error.BytePositionInLine + 1}";

        var type = Format.GetTypeInfo(typeof(ServicesFile));
        var where = "";
        foreach (var step in PathStep().Matches(error.Path ?? "").Cast<Match>())
        {
            var key = step.Groups["index"].Success ? null : step.Groups["key"].Value;
            var within = where == "" ? "the file" : $"\"{where}\"";
            if (key is null)
            {
                type = Format.GetTypeInfo(type.ElementType!);
                where += step.Value;
                continue;
            }

            if (type.Kind == JsonTypeInfoKind.Object)
            {
                if (type.Properties.FirstOrDefault(property => property.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
                    is not { } property)
                {
                    return $"{within} has no key \"{key}\"; its keys are {Names(type.Properties.Select(known => known.Name))}";
                }

                type = Format.GetTypeInfo(property.PropertyType);
            }
            else if (type is { Kind: JsonTypeInfoKind.Dictionary, KeyType.IsEnum: true })
            {
                if (!Enum.TryParse(type.KeyType, key, ignoreCase: true, out _))
                    return $"{within} has no server \"{key}\"; its servers are {Names(Enum.GetNames(type.KeyType))}";
                type = Format.GetTypeInfo(type.ElementType!);
            }

            where += where == "" ? key : $".{key}";
        }

        return $"{(where == "" ? "the file" : $"\"{where}\"")} must be {Expected(type)}";
    }

    private static string Expected(JsonTypeInfo type) => type.Kind switch
    {
        JsonTypeInfoKind.Object => "an object of keys and their values in braces",
        JsonTypeInfoKind.Dictionary => "an object of server names and their hosts in braces",
        JsonTypeInfoKind.Enumerable => "a list in square brackets",
        _ => "a text in quotes",
    };

    private static string Names(IEnumerable<string> names) => string.Join(", ", names);

    // The steps of a path such as "$.hosts.Nowhere", "$.keys.trackedApps[0]" or "$['odd.key']", from the top down.
    [GeneratedRegex(@"\.(?<key>[^.\[]+)|\['(?<key>(?:[^']|'')*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();
}

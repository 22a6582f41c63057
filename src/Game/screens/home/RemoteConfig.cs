using System.Text.Json;

namespace Morvane.Game;

/// <summary>The switches that the server publishes as one JSON object.</summary>
public sealed class RemoteConfig(Dictionary<string, JsonElement> values)
{
    private const string FilePath = "Json/RemoteConfig.json";

    /// <summary>Steps for the caller to run, within a time limit. A fetch that fails is logged and makes no call.</summary>
    public static IEnumerator Fetch(Action<RemoteConfig> onFetched) =>
        NetworkExtensions._Get(NTPTimeManager.instance.URLCombineTime(ContentServer.UrlOf(FilePath)), reply =>
        {
            if (Read(reply) is { } config)
            {
                onFetched(config);
            }
        }, NetworkExtensions.PageTimeOutSec);

    public bool GetBool(string key, bool fallback = false) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean() : fallback;

    private static RemoteConfig? Read(WebRequest reply)
    {
        if (!reply.Succeeded)
        {
            Log.Error($"{FilePath}: {reply.Error}");
            return null;
        }
        try
        {
            return new RemoteConfig(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply.Text) ?? []);
        }
        catch (JsonException error)
        {
            Log.Error($"{FilePath}: {error.Message}");
            return null;
        }
    }
}

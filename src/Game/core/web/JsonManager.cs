using System.Text.Json;

namespace Morvane.Game;

/// <summary>Fetches the content server's JSON files.</summary>
public sealed class JsonManager : WaitBehaviour
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    /// <summary>Passes the file's content, or null when it cannot be fetched or read.</summary>
    public IEnumerator GetJsonData<T>(string JsonFileName, Action<T?> _Action) where T : class =>
        _Get(JsonFileName, NetworkExtensions.PageTimeOutSec, _Action);

    /// <inheritdoc cref="GetJsonData"/>
    public static IEnumerator _Get<T>(string JsonFileName, int timeOutSec, Action<T?> _Action) where T : class
    {
        var url = ContentServer.UrlOf($"Json/{JsonFileName.RemoveFromEnd(".json")}.json");
        return NetworkExtensions._Get(ContentServer.WithDate(url, Time.Now), request => _Action(Read<T>(request)), timeOutSec);
    }

    private static T? Read<T>(WebRequest request) where T : class
    {
        if (!request.Succeeded)
        {
            // The caller tells the player in the game's own words; the log keeps what the request met.
            Log.Error($"{request.Url}: {request.Error ?? $"HTTP status {request.StatusCode}"}");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(request.Text, Format);
        }
        catch (JsonException error)
        {
            Log.Error($"{request.Url}: {error.Message}");
            return null;
        }
    }
}

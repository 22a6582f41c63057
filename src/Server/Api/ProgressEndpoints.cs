/*
 * Keeps one JSON record per user, which Store replaces whole and Read returns as an array of one,
 * or an empty array if there is none.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;

namespace Morvane.Server;

/// <summary>The copy of story and gallery progress that a game sends at each start.</summary>
internal sealed class ProgressEndpoints(Database database)
{
    /// <summary>
    /// Store requires each of these as a text and refuses the request before writing if one is
    /// missing. Other members are dropped.
    /// </summary>
    private static readonly string[] Fields =
    [
        "userId", "Chapter_01", "Chapter_02", "SpecialStoryData",
        "GalleryBackground", "GalleryStill", "GalleryProfile", "GalleryTutorial",
    ];

    public void Map(IEndpointRouteBuilder api)
    {
        api.Answer("get-user-stage-data", Read);
        // Both names can share Store, because its statement inserts or replaces.
        api.Accept("create-stage-data", Store);
        api.Accept("update-stage-data", Store);
    }

    private JsonArray Read(RequestBody body) =>
        database.Value("SELECT record FROM progress WHERE user_id = $1", body.UserId()) is string record
            ? [JsonNode.Parse(record)]
            : [];

    private void Store(RequestBody body) => database.Execute(
        "INSERT OR REPLACE INTO progress VALUES ($1, $2)",
        body.UserId(), JsonSerializer.Serialize(Fields.ToDictionary(name => name, body.Text)));
}

/*
 * Serves a GET and a POST on one route, with each document kept as JSON text in a row of the
 * documents table. A POST passes through RequestBody and FieldsOf and replaces the row, so fields
 * that it leaves out are gone. A GET of a document never stored answers exists = false, not an
 * error.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Morvane.Server;

/// <summary>Each user's two cloud-save documents, the backup and the device guard, read and replaced whole.</summary>
internal sealed class DocumentEndpoints(Database database)
{
    private const string Route = "documents/user/{id}/CloudSaveData/{name}";
    private const string Stamps = "serverTimestamps";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Route, (string id, string name) => Results.Json(Read(id, Known(name))));
        routes.MapPost(Route, async (string id, string name, HttpRequest request) =>
        {
            var fields = FieldsOf(await RequestBody.ReadAsync(request));
            // Replacing relies on the table's primary key of user and name, and the values must
            // follow its column order, as no columns are listed.
            database.Execute(
                "INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", RequestBody.CheckedUserId(id), Known(name), fields);
            return Results.Json(Routes.Acknowledged);
        });
    }

    /// <summary>
    /// The text is parsed again so that the fields are nested in the answer as JSON, not as one
    /// quoted string.
    /// </summary>
    private object Read(string id, string name) =>
        database.Value("SELECT fields FROM documents WHERE user_id = $1 AND name = $2", id, name) is string fields
            ? new { exists = true, fields = JsonNode.Parse(fields) }
            : new { exists = false };

    private static string Known(string name) => name is "PlayerInfo" or "VersionInfo"
        ? name
        : throw new BadHttpRequestException("There is no such kind of document.", StatusCodes.Status404NotFound);

    private static string FieldsOf(RequestBody body)
    {
        var fields = body.Member("fields") is { ValueKind: JsonValueKind.Object } given
            ? JsonObject.Create(given)!
            : throw RequestBody.Malformed("fields", "an object");
        if (body.Member(Stamps) is { } names)
        {
            // Checked before anything is stamped, because GetString throws an
            // InvalidOperationException on other kinds of value, not a refusal with status 400.
            if (names.ValueKind != JsonValueKind.Array
                || names.EnumerateArray().Any(name => name.ValueKind != JsonValueKind.String))
            {
                throw RequestBody.Malformed(Stamps, "a list of field names");
            }

            foreach (var name in names.EnumerateArray())
            {
                // The server's clock replaces whatever the client sent under that name, or adds
                // the field if it is absent.
                fields[name.GetString()!] = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture);
            }
        }

        return fields.ToJsonString();
    }
}

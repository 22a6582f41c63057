/*
 * Creates, changes and reads rows of the users table and compares hand-over codes. Create stores
 * an account with its welcome present, while the other writes go through TryUpdate, which adds an
 * unknown ID and then changes the row only if it is not deleted. Update turns a failed change into
 * status 410, but deletion calls TryUpdate directly, so repeating it is still acknowledged.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Morvane.Server;

/// <summary>User records and their hand-over codes.</summary>
internal sealed class UserEndpoints(Database database, PresentEndpoints presents)
{
    private const string CodeHeader = "x-sync-code";

    public void Map(IEndpointRouteBuilder api)
    {
        // Also true for a deleted account, whose row remains, which agrees with Create refusing
        // that ID.
        api.Answer("checkuserid", body =>
            new { result = database.Value("SELECT 1 FROM users WHERE id = $1", body.UserId("id")) != null });
        api.Accept("create-user", Create);
        // Placeholders start at $2, because TryUpdate puts the user ID first.
        api.Accept("update-sync-data", body =>
            Update(body, "sync_id = $2, sync_code = $3", body.Text("syncID"), body.Text("syncCode")));
        api.Accept("update-sync-id", body => Update(body, "sync_id = $2", body.Text("syncID")));
        api.Accept("update-last-login", body => Update(body, $"last_login = {Database.Now}"));
        // The code would open the account's backup to whoever read it, and nothing may restore a deleted account.
        api.Accept("update-user-deleted", body => TryUpdate(body, $"deleted_at = {Database.Now}, sync_code = NULL"));
        // The header decides the answer: with it, only whether the percent-encoded code matches;
        // without it, the user's record.
        api.MapGet("resourse-test/{id}/{dev}", (string id, HttpRequest request) => Results.Json<object>(
            request.Headers.TryGetValue(CodeHeader, out var code)
                ? new { result = IsCodeOf(id, Uri.UnescapeDataString(code.ToString())) }
                : Record(id)));
    }

    /// <summary>
    /// An exception leaves the transaction uncommitted, so no account is kept without its present.
    /// </summary>
    private void Create(RequestBody body) => database.InTransaction(() =>
    {
        var id = body.UserId("id");
        var platform = body.NumberOrZero("platform");
        // The insert itself finds out whether the ID is taken, by changing no row, so no separate
        // lookup is needed.
        if (database.Execute("INSERT OR IGNORE INTO users (id, platform) VALUES ($1, $2)", id, platform) == 0)
        {
            throw new BadHttpRequestException("The user ID is taken.", StatusCodes.Status409Conflict);
        }

        presents.Welcome(id);
    });

    private void Update(RequestBody body, string assignments, params object[] values)
    {
        // TryUpdate has made sure that the row exists, so false can only mean that it is deleted.
        if (!TryUpdate(body, assignments, values))
        {
            throw new BadHttpRequestException("The account has been deleted.", StatusCodes.Status410Gone);
        }
    }

    private bool TryUpdate(RequestBody body, string assignments, params object[] values)
    {
        // A game registers its ID only once, so one that has moved here from another server is taken in as it is.
        var id = body.UserId("id");
        // An account added this way has no platform and gets no welcome present.
        database.Execute("INSERT OR IGNORE INTO users (id) VALUES ($1)", id);
        // The assignments become part of the SQL, so they must be constants, with the request's
        // texts passed as values. Two values become $2 and $3 after the ID.
        return database.Execute(
            $"UPDATE users SET {assignments}, updated_at = {Database.Now} WHERE id = $1 AND deleted_at IS NULL",
            [id, .. values]) > 0;
    }

    private JsonArray Record(string id) =>
        database.Rows("SELECT id, sync_id, sync_code, last_login, updated_at, deleted_at FROM users WHERE id = $1", id);

    /// <summary>
    /// A missing or empty stored code matches nothing, not even an empty header, and neither does a
    /// deleted account's.
    /// </summary>
    private bool IsCodeOf(string id, string code) =>
        database.Value("SELECT sync_code FROM users WHERE id = $1 AND deleted_at IS NULL", id) is string { Length: > 0 } stored
        && RequestGuard.SecretsMatch(code, stored);
}

/*
 * Binds each POST name to a query or change on the presents table, by way of Count, List, Update
 * and Give. Only constant SQL fragments are spliced into statements, while the request's values
 * travel as parameters. Deleting merely sets deleted_at, after which OfUser hides the row from
 * every read and update here. UserEndpoints calls Welcome when it creates an account.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Morvane.Server;

/// <summary>The present box. Every statement is confined to the presents of the user named in the request.</summary>
internal sealed class PresentEndpoints(Database database)
{
    /// <summary>
    /// These column names become the member names of the JSON rows that the client gets.
    /// </summary>
    private const string Columns = "id, present_type, present_num, present_reason, stone_num, stone_num_free, receive_flg, from_admin";
    /// <summary>
    /// Takes $1, so the user ID must be the first value of each statement that uses it.
    /// </summary>
    private const string OfUser = "user_id = $1 AND deleted_at IS NULL";
    private const string Receive = "receive_flg = 1";
    private const int WelcomeType = 1;
    private const int WelcomeReason = 1;

    public void Map(IEndpointRouteBuilder api)
    {
        // A missing flag counts as 0 and so asks for the presents not yet received.
        api.Answer("present-cnt", body => Count(body, body.NumberOrZero("iReceiveFlg") != 0));
        api.Answer("history-cnt", body => Count(body, received: true));
        api.Answer("get-present", body => List(body, received: false));
        api.Answer("present-history", body => List(body, received: true));
        // Answers with an array of one present, received or not, or an empty array.
        api.Answer("get-present-by-id", body =>
            database.Rows($"SELECT {Columns} FROM presents WHERE {OfUser} AND id = $2", body.UserId(), body.Number("ID")));
        api.Accept("update-present-recieve", ReceiveOne);
        // Unlike the single form above, this is acknowledged even when no present matches.
        api.Accept("update-present-recievemulti", body => Update(body, Receive, body.Numbers("ids")));
        api.Accept("update-presentbox-deletedat", body => Update(body, $"deleted_at = {Database.Now}", body.Numbers("ids")));
        api.Accept("create-present", body => Give(
            body.UserId(), body.Number("iPresentType"), body.Number("iPresentNum"), body.Number("iPresentReason"),
            body.NumberOrZero("iStoneNum"), body.NumberOrZero("iStoneNumFree"), body.NumberOrZero("iFromAdmin")));
    }

    /// <summary>
    /// Runs inside the transaction of UserEndpoints.Create, so the account and its first present
    /// are stored together or not at all.
    /// </summary>
    public void Welcome(string userId) =>
        Give(userId, WelcomeType, amount: 1, WelcomeReason, stones: 0, freeStones: 0, fromAdmin: 1);

    /// <summary>
    /// Leaves receive_flg and deleted_at to the table's defaults, so a new present is unreceived
    /// and undeleted.
    /// </summary>
    private void Give(string userId, int type, int amount, int reason, int stones, int freeStones, int fromAdmin) => database.Execute(
        """
        INSERT INTO presents (user_id, present_type, present_num, present_reason, stone_num, stone_num_free, from_admin)
        VALUES ($1, $2, $3, $4, $5, $6, $7)
        """,
        userId, type, amount, reason, stones, freeStones, fromAdmin);

    private object Count(RequestBody body, bool received) => new
    {
        cnt = database.Value($"SELECT count(*) FROM presents WHERE {OfUser} AND receive_flg = $2", body.UserId(), received),
    };

    private JsonArray List(RequestBody body, bool received)
    {
        // A sort direction cannot be a parameter, so the client's text only picks between two
        // constant fragments.
        var order = body.Text("order_by") switch
        {
            "ASC" => "id",
            "DESC" => "id DESC",
            _ => throw RequestBody.Malformed("order_by", "ASC or DESC"),
        };
        return database.Rows(
            $"SELECT {Columns} FROM presents WHERE {OfUser} AND receive_flg = $2 ORDER BY {order} LIMIT $3",
            body.UserId(), received, body.Number("Limit"));
    }

    private void ReceiveOne(RequestBody body)
    {
        // SQLite counts matched rows even if their values stay the same, so receiving a present
        // twice succeeds. Zero means that the ID is unknown, deleted or another user's.
        if (Update(body, Receive, [body.Number("id")]) == 0)
        {
            throw new BadHttpRequestException("The user has no such present.", StatusCodes.Status404NotFound);
        }
    }

    /// <summary>
    /// Passing the IDs as one JSON text lets a list of any length use a single parameter: 3 and 4
    /// become "[3,4]", which json_each turns into rows. An empty list matches nothing.
    /// </summary>
    private int Update(RequestBody body, string assignment, int[] ids) => database.Execute(
        $"UPDATE presents SET {assignment} WHERE {OfUser} AND id IN (SELECT value FROM json_each($2))",
        body.UserId(), JsonSerializer.Serialize(ids));
}

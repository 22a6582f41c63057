using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Morvane.Server;

/// <summary>The two shapes of a POST endpoint: one that answers, and one that only acknowledges.</summary>
internal static class Routes
{
    public static object Acknowledged { get; } = new { result = true };

    public static void Answer(this IEndpointRouteBuilder routes, string name, Func<RequestBody, object> answer) =>
        routes.MapPost(name, async (HttpRequest request) => Results.Json(answer(await RequestBody.ReadAsync(request))));

    public static void Accept(this IEndpointRouteBuilder routes, string name, Action<RequestBody> write) =>
        routes.Answer(name, body =>
        {
            write(body);
            return Acknowledged;
        });
}

using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Morvane.Server;

/// <summary>Admits only callers that hold the key, and turns every failure into a status with a message.</summary>
internal sealed class RequestGuard(ServerOptions options) : IEndpointFilter
{
    /// <summary>Compares in a time that tells nothing of how much of a guess was right.</summary>
    public static bool SecretsMatch(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var request = context.HttpContext.Request;
        if (!SecretsMatch(request.Headers["x-api-key"].ToString(), options.ApiKey))
        {
            return Failure(StatusCodes.Status403Forbidden, "Forbidden");
        }

        try
        {
            return await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            return Failure(refusal.StatusCode, refusal.Message);
        }
        catch (Exception error) when (!context.HttpContext.RequestAborted.IsCancellationRequested)
        {
            options.LogError($"{request.Method} {request.Path} failed: {error}");
            return Failure(StatusCodes.Status500InternalServerError, "Internal server error");
        }
    }

    private static IResult Failure(int status, string message) => Results.Json(new { message }, statusCode: status);
}

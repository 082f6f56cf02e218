using Microsoft.AspNetCore.Http;
using PileClear.Service.Storage;

namespace PileClear.Service.Protocol;

/// <summary>Dates every answer by the service's clock, and turns every failure into an envelope.</summary>
internal sealed class AnswerMiddleware(ServiceOptions options)
{
    public async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        context.Response.Headers.Date = options.Time.GetUtcNow().ToString("R");
        context.Response.Headers.XContentTypeOptions = "nosniff";
        try
        {
            await next(context);
        }
        catch (Exception failure) when (!context.Response.HasStarted)
        {
            if (!context.RequestAborted.IsCancellationRequested)
                await Describe(failure).WriteAsync(context.Response);
        }
    }

    private Envelope Describe(Exception failure)
    {
        switch (failure)
        {
            case RefusalException refusal:
                return Envelope.Failure(refusal.Code, refusal.Message);
            case IOException or OperationCanceledException:
                return Envelope.Failure(ErrorCode.MissingParams, "The body is too large or incomplete.");
            case StoppingException stopping:
                return Envelope.Failure(ErrorCode.ServiceFailure, stopping.Message);
            default:
                options.OnFailure?.Invoke(failure);
                return Envelope.Failure(ErrorCode.ServiceFailure, "The service failed. Try again later.");
        }
    }
}

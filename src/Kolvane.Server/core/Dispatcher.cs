using Microsoft.AspNetCore.WebUtilities;

namespace Kolvane.Server.Core;

/// <summary>Turns an HTTP request into one handler's call within one transaction.</summary>
internal sealed class Dispatcher(Database database, ILogger log)
{
    private const string UnknownCommand = "این درخواست پشتیبانی نمی شود";
    private const string Fault = "خطایی در سرور رخ داد. دوباره تلاش کنید";
    private const string Banned = "باشگاه شما مسدود شده است";
    private const int MaxValueLength = 64 * 1024;

    /// <summary>What a new device sends as the game starts, and a known one as it starts again.</summary>
    private static readonly (string Name, string Value)[][] StartUps =
    [
        [("qkod", "fcheck")],
        [("qkod", "nwfregister"), ("ver", ""), ("toot", "false"), ("store", ""), ("source", ""), ("net", "")],
        [("qkod", "fcheck")],
        [("qkod", "fsync"), ("page", "splash"), ("bker", "--")],
        [("qkod", "fsett"), ("uu", "0"), ("ver", ""), ("ptk", ""), ("stor", ""), ("dev", "")],
    ];

    public Task Handle(HttpContext http) =>
        HttpMethods.IsPost(http.Request.Method) ? AnswerCommand(http) : AnswerPage(http);

    // The game resends for ever on an error status, so whatever goes wrong is answered with a refusal.
    private async Task AnswerCommand(HttpContext http)
    {
        JsonNode? reply;
        try
        {
            var fields = await ReadForm(http.Request);
            reply = await database.TransactAsync(world => Run(RequestOf(http.Request, fields, world)));
        }
        catch (Refusal refusal)
        {
            reply = Refusal.Reply(refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            log.LogError(error, "A command failed and was rolled back");
            reply = Refusal.Reply(Fault);
        }

        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(Wire(reply));
    }

    /// <summary>
    /// Answers the start-up of a device that is nobody's and undoes it, so that the code and the tables that it
    /// reaches are ready before the first player starts.
    /// </summary>
    public void Rehearse() =>
        database.Rehearse(
            StartUps.Select<(string Name, string Value)[], Action<World>>(form =>
                world =>
                {
                    (string Name, string Value)[] sent = [.. form, ("did", "rehearsal")];
                    var fields = sent.ToLookup(field => field.Name, field => field.Value);
                    _ = Wire(Run(new(world, fields, Scripts.Main, "http://localhost")));
                }
            )
        );

    private static JsonNode? Run(Request request)
    {
        var command =
            Handlers.FindCommand(request.Path, request.OptionalText("qkod")) ?? throw new Refusal(UnknownCommand);
        if (!command.Mark.Anonymous)
            Refusal.If(request.Identify().Banned && !command.Mark.WhileBanned, Banned);
        return command.Mark is { Anonymous: false, Kept: true } ? Replies.Once(request, Answer) : Answer();

        JsonNode? Answer() => Json.From(command.Run(request));
    }

    /// <summary>The body of every answer to a command.</summary>
    private static string Wire(JsonNode? reply) => new JsonObject { ["resp"] = reply }.ToJsonString(Json.Wire);

    private async Task AnswerPage(HttpContext http)
    {
        var page = Handlers.FindPage(http.Request.Path.Value ?? "/");
        var query = http.Request.Query.ToLookup(field => field.Key, field => field.Value.ToString());
        IResult? result;
        try
        {
            result = page is null
                ? null
                : await database.TransactAsync(world => page(RequestOf(http.Request, query, world)));
        }
        catch (Refusal refusal)
        {
            result = Results.Text(refusal.Message, statusCode: StatusCodes.Status400BadRequest);
        }

        await (result ?? Results.NotFound()).ExecuteAsync(http);
    }

    private static Request RequestOf(HttpRequest http, ILookup<string, string> fields, World world) =>
        new(world, fields, http.Path.Value ?? "/", $"{http.Scheme}://{http.Host.ToUriComponent()}");

    // Pair by pair, because a form that was resent many times repeats its identity fields beyond any usual limit.
    private static async Task<ILookup<string, string>> ReadForm(HttpRequest http)
    {
        using var reader = new FormReader(http.Body) { ValueLengthLimit = MaxValueLength };
        List<KeyValuePair<string, string>> pairs = [];
        try
        {
            while (await reader.ReadNextPairAsync(http.HttpContext.RequestAborted) is { } pair)
                pairs.Add(pair);
        }
        catch (Exception error) when (error is InvalidDataException or BadHttpRequestException)
        {
            throw Refusal.Junk();
        }

        return pairs.ToLookup(pair => pair.Key, pair => pair.Value);
    }
}

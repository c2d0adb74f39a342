/*
 * Turns the HTTP outcome of one batch into callbacks on its calls. SendBatch's completion enters
 * at HandleResponse, which picks by status code between distributing the answers, failing the
 * whole batch and offering a resend. Distribute checks the whole response before it applies events
 * or delivers answers, because an exception that escapes makes the completion fail every call with
 * ProtocolError, and a call already answered would then hear twice. For the same reason,
 * exceptions from callbacks are caught here and go no further.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Calls;

public static partial class Phoenix
{
    private const int UpgradeRequired = 426;

    /// <summary>If this throws, no callback has been called yet.</summary>
    private static void HandleResponse(int code, string? text, Query[] queries, HttpResponse response)
    {
        switch (code)
        {
            case PhoenixTask.Ok when Parse(code, text, response) is { } batch && batch["success"].AsBool():
                Distribute(batch["result"].Items(), queries);
                break;
            // Reached when the guard above fails: the body did not parse, or its "success" is not
            // true.
            case PhoenixTask.Ok:
                CallError(queries, RpcError.BatchFail);
                break;
            case UpgradeRequired:
                DLog.Log("The server demands a newer version of the game");
                CallError(queries, new RpcError(RpcErrorType.FORCE_UPDATE));
                break;
            default:
                // No callback runs here. The notice gets an action that queues the same queries
                // again, so their callers stay unanswered until a later response.
                GuiBasicNotice.OpenNotice(new InternetErrorNotice(() => Array.ForEach(queries, AddQuery)));
                break;
        }
    }

    private static JsonObject? Parse(int code, string? text, HttpResponse response)
    {
        try
        {
            return ServerJson.ParseObject(text ?? "");
        }
        catch (JsonException error)
        {
            var isEmpty = string.IsNullOrEmpty(text);
            Report($"JSONParseError {error.Message} / {code} / {text} / {isEmpty} / {response.Result}", error);
            return null;
        }
    }

    /// <summary>All or nothing: unless every call has its answer, no answer and no pushed event is used.</summary>
    private static void Distribute(IReadOnlyList<JsonNode?> entries, Query[] queries)
    {
        // Slot i belongs to queries[i], so the server may answer in any order.
        var answers = new JsonNode?[queries.Length];
        foreach (var entry in entries.Where(entry => IdOf(entry) != 0))
        {
            // Undoes the numbering of Numbered: with three calls the ids 7, 8 and 9 give positions
            // 0, 1 and 2, while 10 gives 3 and is refused.
            var position = IdOf(entry) - FirstCallId;
            if (position < 0 || position >= answers.Length)
            {
                throw new JsonException($"No call has the id {IdOf(entry)}");
            }

            answers[position] = entry.Member("response");
        }

        // A slot is still null if its id never came or its entry had no "response".
        if (answers.Contains(null))
        {
            CallError(queries, RpcError.ProtocolError);
            return;
        }

        // Events carry the id 0. They go first, so that the handlers below run against the updated
        // state.
        foreach (var entry in entries.Where(entry => IdOf(entry) == 0))
        {
            HandleEvent(entry);
        }

        for (var i = 0; i < queries.Length; i++)
        {
            Deliver(answers[i]!, queries[i], i);
        }
    }

    private static int IdOf(JsonNode? entry) => entry.Member("id").AsInt();

    private static void HandleEvent(JsonNode? entry)
    {
        if (entry.Member("name").AsText() != "stateChanged"
            || entry.Member("response").Member("objects") is not { } objects)
        {
            return;
        }

        try
        {
            Gs.UpdateState(objects);
        }
        catch (Exception error)
        {
            // The callers did not ask for this event, so it must not cost them their answers.
            DLog.LogError(error);
        }
    }

    private static void Deliver(JsonNode answer, Query query, int position)
    {
        try
        {
            if (RpcError.IsIn(answer))
            {
                query.ErrorHandler(new RpcError(answer));
            }
            else
            {
                query.Handler(answer.Member("data"));
            }
        }
        catch (Exception error)
        {
            // Only logged: calling ErrorHandler after Handler has thrown would give the call a
            // second callback. The loop in Distribute goes on to the next query.
            Engine.Log.Error($"Cannot handle handler {position}", error);
        }
    }

    private static void CallError(Query[] queries, RpcError error)
    {
        foreach (var query in queries)
        {
            // One try for each query, so that a throwing handler does not keep the rest from
            // hearing of the error.
            try
            {
                query.ErrorHandler(error);
            }
            catch (Exception failure)
            {
                StatEvents.Error("PhoenixErrorHandler", failure.Message, failure.StackTrace);
            }
        }
    }

    private static void Report(string message, Exception error) =>
        StatEvents.Error("PhoenixError", Wire.MaskSecret(message), error.StackTrace);
}

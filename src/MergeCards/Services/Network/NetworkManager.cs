using MergeCards.Platform.Network;

namespace MergeCards.Services.Network;

/// <summary>Sends network tasks when their time has come, and again after the delays of their retry policies.</summary>
public sealed class NetworkManager
{
    /// <summary>What a task hears when it could not be sent at all.</summary>
    private static readonly HttpResponse Unsent = new(HttpResult.ConnectionError, Error: "Not sent: a setting is missing");

    private readonly List<TaskWrapper> _newTasks = [];

    private NetworkManager() => Ticker.OnTick += Tick;

    public static NetworkManager Instance => field ??= new NetworkManager();

    /// <summary>Queues a task; it starts in the next frame.</summary>
    public static void AddTask(NetworkTask task) =>
        Instance._newTasks.Add(new TaskWrapper(task, AttemptId: 0, Engine.Clock.Time));

    /// <summary>Starts the tasks that are due, the newest first.</summary>
    public void Tick()
    {
        for (var i = _newTasks.Count - 1; i >= 0; i--)
        {
            var wrapper = _newTasks[i];
            if (wrapper.FireTimeSeconds < Engine.Clock.Time)
            {
                _newTasks.RemoveAt(i);
                StartTask(wrapper);
            }
        }
    }

    private void StartTask(TaskWrapper wrapper)
    {
        if (wrapper.Task.BuildRequest() is not { } request)
        {
            // No retry: what it lacks comes from the settings, which stay as they are.
            wrapper.Task.HandleError(Unsent);
            return;
        }

        if (wrapper.AttemptId > 0)
        {
            StatEvents.RPC.Retry();
        }

        Engine.Http.Send(request, response => OnComplete(wrapper, response));
    }

    private void OnComplete(TaskWrapper wrapper, HttpResponse response)
    {
        var (task, attemptId, _) = wrapper;
        switch (task.CheckStatus(response))
        {
            case TaskStatus.OK:
                task.HandleSuccess(response);
                break;
            case TaskStatus.RETRY when task.RetryPolicy.CanRetry(attemptId):
                var fireTime = Engine.Clock.Time + task.RetryPolicy.GetTimeoutSeconds(attemptId);
                _newTasks.Add(new TaskWrapper(task, attemptId + 1, fireTime));
                break;
            case TaskStatus.RETRY or TaskStatus.ERROR:
                task.HandleError(response);
                break;
        }
    }

    /// <summary>One attempt at a task: the first has the id 0.</summary>
    private sealed record TaskWrapper(NetworkTask Task, int AttemptId, double FireTimeSeconds);
}

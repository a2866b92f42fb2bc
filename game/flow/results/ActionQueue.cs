namespace Plomby.Game.Flow.Results;

/// <summary>Runs actions one at a time and in order, but none before it is released. One that fails is logged.</summary>
/// <param name="onIdle">Called on the release, and after each later action, when nothing is left to do.</param>
public sealed class ActionQueue(Action onIdle, CancellationToken lifetime)
{
    private readonly Queue<Func<Task>> eventList = [];
    private bool bool_going = true;

    public void AddExecuteAction(Func<Task> action)
    {
        eventList.Enqueue(action);
        if (!bool_going)
            Release();
    }

    public void Release() => ExecuteAction().Forget();

    private async Task ExecuteAction()
    {
        bool_going = true;
        while (!lifetime.IsCancellationRequested && eventList.TryDequeue(out var action))
        {
            try
            {
                await action();
            }
            catch (Exception error) when (!lifetime.IsCancellationRequested)
            {
                Log.Exception(error);
            }
        }

        bool_going = false;
        onIdle();
    }
}

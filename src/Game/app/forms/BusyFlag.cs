namespace Holtane.Game.Shell;

/// <summary>Lets one request run at a time. The flag clears when the work ends, however it ends and whatever closed meanwhile.</summary>
public sealed class BusyFlag
{
    public bool IsBusy { get; private set; }

    /// <summary>Starts the work, unless earlier work is still under way. A failure is logged.</summary>
    public void Run(Func<Task> work)
    {
        if (!IsBusy)
            Hold(work).Forget();
    }

    private async Task Hold(Func<Task> work)
    {
        IsBusy = true;
        try
        {
            await work();
        }
        finally
        {
            IsBusy = false;
        }
    }
}

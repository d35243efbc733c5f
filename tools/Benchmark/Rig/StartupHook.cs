/// <summary>The runtime loads this class, by this name, into the game. It prints a line once the sign-in form has been drawn.</summary>
internal static class StartupHook
{
    public static void Initialize() => new Thread(AwaitStage) { IsBackground = true }.Start();

    private static void AwaitStage()
    {
        while (Stage.Current is null)
            Thread.Sleep(10);
        Stage.Current.MainThread.Post(Look, null);
    }

    // What is posted runs at the start of a frame, so a form that is there by now has been shown.
    private static void Look(object? state)
    {
        if (Stage.Current.Find(nameof(LoginPanel)) is null)
            Stage.Current.MainThread.Post(Look, null);
        else
            Console.WriteLine("shown");
    }
}

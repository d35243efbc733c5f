using Holtane.Desktop;
using Holtane.Showcase;

// Shows the kit in a real window: dotnet run --project tools/Showcase
try
{
    using var window = new GameWindow(Path.GetTempPath());
    window.Run(() => window.Stage.Root.Add(new ScreenCanvas("Canvas")).Add(View.Create<KitPage>().Node));
    return 0;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

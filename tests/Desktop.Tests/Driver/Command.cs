using System.Diagnostics;
using System.Text;

namespace Holtane.Desktop.Tests;

/// <summary>Another process, which is killed on disposal if it still runs.</summary>
public sealed class Command : IDisposable
{
    /// <summary>Long enough for a machine that is busy with all the other tests.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process m_process;
    private readonly Task<string> m_errors;

    /// <param name="environment">Variables to set; null removes one.</param>
    public Command(string file, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment.Prepend(("LC_ALL", "C.UTF-8")))
        {
            start.Environment[name] = value;
            if (value is null)
                start.Environment.Remove(name);
        }
        m_process = Process.Start(start)!;
        m_errors = m_process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts one of the programs that are built beside the tests.</summary>
    public static Command Managed(string assembly, string[] arguments, params (string, string?)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], environment);

    public string ReadLine() =>
        m_process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new IOException($"It ended: {Finish()}");

    public string Ask(string question)
    {
        m_process.StandardInput.WriteLine(question);
        return ReadLine();
    }

    /// <summary>Asks it to end, as a logout would.</summary>
    public Outcome Terminate()
    {
        using var kill = new Command("sh", ["-c", $"kill {m_process.Id}"]);
        kill.Finish();
        return Finish();
    }

    public Outcome Finish()
    {
        string output = m_process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;
        m_process.WaitForExit();
        return new Outcome(m_process.ExitCode, output.Trim(), m_errors.Result.Trim());
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }
}

public sealed record Outcome(int ExitCode, string Output, string Errors);

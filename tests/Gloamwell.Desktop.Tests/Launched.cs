using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gloamwell.Desktop.Tests;

/// <summary>A program that a test has started, with what it prints.</summary>
sealed class Launched : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly BlockingCollection<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">Variables to set. DISPLAY is empty unless it is among them.</param>
    public Launched(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
            (line.Data is null ? output.CompleteAdding : (Action)(() => output.Add(line.Data)))();
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public TextWriter Input => process.StandardInput;
    public string Errors => string.Join('\n', errors).Trim();

    /// <summary>Runs one of the solution's assemblies.</summary>
    public static Launched Assembly(
        string name,
        IEnumerable<string> arguments,
        params (string Name, string Value)[] environment
    ) => new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments], environment);

    /// <summary>The next line that it prints, or null once it has ended.</summary>
    public string? ReadLine() =>
        output.TryTake(out string? line, Patience) || output.IsCompleted
            ? line
            : throw new TimeoutException($"It went silent. {Errors}");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"It did not end. {Errors}");
        // Only this form also waits for the last of its output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}

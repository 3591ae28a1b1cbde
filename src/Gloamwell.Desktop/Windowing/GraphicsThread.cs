using System.Collections.Concurrent;
using Raylib_cs;

namespace Gloamwell.Desktop.Windowing;

/// <summary>The thread that owns a hidden window, on which all the games of a process take turns to be drawn.</summary>
internal sealed class GraphicsThread
{
    const int WindowSize = 64;

    static readonly TimeSpan LongestJob = TimeSpan.FromSeconds(20);

    readonly BlockingCollection<Task> jobs = [];
    readonly TaskCompletionSource opened = new();

    /// <exception cref="SurroundingsException">There can be no window here.</exception>
    public GraphicsThread()
    {
        new Thread(Work) { IsBackground = true, Name = "Graphics" }.Start();
        opened.Task.GetAwaiter().GetResult();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Park();
    }

    /// <summary>Runs a job on the thread and waits for it. What it throws is thrown here.</summary>
    public T Run<T>(Func<T> job)
    {
        var task = new Task<T>(job);
        jobs.Add(task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Lets the job in hand end, and allows no other: the driver would crash if it were unloaded under one.</summary>
    void Park()
    {
        var parked = new TaskCompletionSource();
        jobs.Add(
            new(() =>
            {
                parked.SetResult();
                Thread.Sleep(Timeout.Infinite);
            })
        );
        parked.Task.Wait(LongestJob);
    }

    void Work()
    {
        try
        {
            using var display = VirtualDisplay.ProvideIfNeeded();
            NativeWindow.Open(WindowSize, WindowSize, ConfigFlags.HiddenWindow, opened.SetException);
            opened.SetResult();
            foreach (var job in jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        }
        catch (Exception failure) when (!opened.Task.IsCompleted)
        {
            opened.SetException(failure);
        }
    }
}

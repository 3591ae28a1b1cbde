namespace Gloamwell.Engine.Scenes;

/// <summary>Where a game reports what went wrong. The window prints it; playtest fails on it.</summary>
public sealed class Journal
{
    readonly HashSet<string> warned = [];

    public event Action<string>? Warned;

    /// <summary>Raised with the exception and the name of the place where it was caught.</summary>
    public event Action<Exception, string>? Faulted;

    /// <summary>Reports a warning, once however often it recurs.</summary>
    public void Warn(string message)
    {
        if (warned.Add(message))
            Warned?.Invoke(message);
    }

    public void Fault(Exception fault, object? where = null) => Faulted?.Invoke(fault, where?.ToString() ?? "game");

    /// <summary>Runs a handler; if it throws, the fault is reported and the game goes on.</summary>
    public void Guard(Action handler, object? where = null) => Guard(handler, static call => call(), where);

    public void Guard<T>(T subject, Action<T> handler, object? where = null)
    {
        try
        {
            handler(subject);
        }
        catch (Exception fault)
        {
            Fault(fault, where ?? subject);
        }
    }
}

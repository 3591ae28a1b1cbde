namespace Gloamwell.Engine.Ui;

/// <summary>The ordered actions of a control, each with the name that it is reported by.</summary>
sealed class Handlers
{
    readonly List<(string Name, Action Call)> actions = [];

    public IEnumerable<string> Names => actions.Select(action => action.Name).Where(name => name != "");

    /// <summary>A method's own name. A lambda has none, though the compiler gives it one in angle brackets.</summary>
    public static string NameOf(Delegate handler)
    {
        const string LocalFunction = ">g__";
        string name = handler.Method.Name;
        int local = name.IndexOf(LocalFunction, StringComparison.Ordinal);
        return local >= 0 ? name[(local + LocalFunction.Length)..name.IndexOf('|')]
            : name.StartsWith('<') ? ""
            : name;
    }

    public void Add(string name, Action call) => actions.Add((name, call));

    /// <summary>Calls them all; one that throws does not stop the rest.</summary>
    public void Run(Control control)
    {
        for (int i = 0, count = actions.Count; i < count; i++)
            control.Game.Log.Guard(actions[i].Call, control);
    }
}

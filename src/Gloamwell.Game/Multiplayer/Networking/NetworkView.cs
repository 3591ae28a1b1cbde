using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>
/// Makes an object the same one on every client of a room: the address of its calls and the test of its ownership. Its
/// position, rotation and scale follow its owner's copy. Its parts reach it by <c>Node.Above&lt;NetworkView&gt;()</c>.
/// </summary>
public sealed class NetworkView : Component
{
    readonly Dictionary<CallRule, Binding> bindings = [];
    readonly RoomPlayer? spawner;
    Network network = null!;

    internal NetworkView(int id, RoomPlayer? spawner) => (Id, this.spawner) = (id, spawner);

    public int Id { get; }

    /// <summary>Who spawned it. One that is placed in the scene is the master's, and outside a room nobody's.</summary>
    public RoomPlayer? Owner => spawner ?? network.Rooms.Room?.Master;

    public bool IsMine => Owner is { IsLocal: true };

    internal MotionSync Motion { get; private set; } = null!;

    /// <summary>Binds a handler. Do it while the object is built, or in Awake: kept calls may come before Start.</summary>
    public NetworkView On(RemoteCall call, Action handler) => Bind(call.Rule, DatumKind.None, (_, _) => handler());

    /// <inheritdoc cref="On(RemoteCall, Action)"/>
    public NetworkView On(RemoteCall call, Action<RoomPlayer> handler) =>
        Bind(call.Rule, DatumKind.None, (_, sender) => handler(sender));

    /// <inheritdoc cref="On(RemoteCall, Action)"/>
    public NetworkView On<T>(RemoteCall<T> call, Action<T> handler)
        where T : notnull => On(call, (argument, _) => handler(argument));

    /// <inheritdoc cref="On(RemoteCall, Action)"/>
    public NetworkView On<T>(RemoteCall<T> call, Action<T, RoomPlayer> handler)
        where T : notnull => Bind(call.Rule, call.Kind, (argument, sender) => handler(call.Unwrap(argument), sender));

    /// <summary>Has every copy of this object run the call. It does nothing outside a room, or if this player may not send it.</summary>
    public void Send(RemoteCall call) => Send(call.Rule, default);

    /// <inheritdoc cref="Send(RemoteCall)"/>
    public void Send<T>(RemoteCall<T> call, T argument)
        where T : notnull => Send(call.Rule, call.Wrap(argument));

    /// <summary>Has these booleans follow the owner's, in step with its movement. Every copy must name the same, in one order.</summary>
    public NetworkView Sync(Animator animator, params ReadOnlySpan<string> booleans)
    {
        foreach (string name in booleans)
            Motion.Share(animator, name);
        return this;
    }

    /// <summary>Runs a call, unless it is not one of this object's in name, rule and argument type.</summary>
    internal void Run(CallRule rule, Datum argument, RoomPlayer sender)
    {
        if (!bindings.TryGetValue(rule, out var binding) || binding.Kind != argument.Kind)
            return;
        Game.Log.Guard((binding, argument, sender), static call => call.binding.Handler(call.argument, call.sender), rule.Name);
    }

    protected override void OnAttach()
    {
        network = Game.Network;
        Motion = new(Node, Id);
        Scene.Networked.Add(this);
    }

    NetworkView Bind(CallRule rule, DatumKind kind, Action<Datum, RoomPlayer> handler)
    {
        bindings[rule] = new(kind, bindings.GetValueOrDefault(rule)?.Handler + handler);
        return this;
    }

    void Send(CallRule rule, Datum argument)
    {
        if (!bindings.ContainsKey(rule))
            Game.Log.Warn($"{this} has no handler for the call \"{rule.Name}\".");
        else if (!Node.IsDestroyed)
            network.Calls.Send(this, rule, argument);
    }

    sealed record Binding(DatumKind Kind, Action<Datum, RoomPlayer> Handler);
}

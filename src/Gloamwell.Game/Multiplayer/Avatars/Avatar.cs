using Gloamwell.Game.Frame.Walking;
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>
/// A player's body in a room: a figure in its owner's look, and a talk box. Only the owner's copy has a walker, eyes and a
/// look; any other is inert, and goes where the room says.
/// </summary>
public sealed class Avatar(NetworkView pv, Role role) : Component
{
    public const string Move = "move";
    public const string Dance = "dance";

    /// <summary>The layer of the player's own figure, which the eyes inside it must not see.</summary>
    const int OwnFigure = 9;

    const float LoopSeconds = 8;

    public NetworkView View => pv;
    public Animator Animator { get; } = new();
    public Puppet Figure { get; private set; } = null!;
    public MultiplayerTalkBox TalkBox { get; private set; } = null!;

    /// <summary>Null on another player's copy.</summary>
    public FirstPersonControllerMulti? Walker { get; private set; }

    /// <inheritdoc cref="Walker"/>
    public TouchCamera? Look { get; private set; }

    protected override void OnAttach()
    {
        Node.Tag = role.Tag;
        var stand = Node.Add(role.Tag);
        stand.Layer = pv.IsMine ? OwnFigure : 0;
        Figure = stand.Add(new Puppet(role.Character) { HasSketch = true });

        Node.Add(Animator).Idle(Looping(Motion.Idle));
        Animator.When(Move, Looping(Motion.Walk));
        Animator.When(Dance, Looping(Motion.Dance));
        pv.Sync(Animator, Move)
            .On(AvatarCalls.dance_start, () => Animator.Set(Dance))
            .On(AvatarCalls.dance_end, () => Animator.Set(Dance, false));

        Node.Add(new AvatarSkin(pv, role, Figure));
        var overhead = new WorldCanvasUIMultiplayer(Node, Figure.Height, pv.IsMine);
        TalkBox = Node.Add(new MultiplayerTalkBox(pv, overhead));
        if (pv.IsMine)
            TakeControl();
        else
            Node.Add(new Bystander(Figure, overhead));
    }

    void TakeControl()
    {
        Walker = Node.Add(new FirstPersonControllerMulti(Animator));
        Walker.Eyes.Camera.Layers = ~(1ul << OwnFigure);
        Look = Walker.AddLook();
        Node.Add("Dance view").Add(new DanceView(this));
    }

    Clip Looping(Motion motion) => Clip.Of(Figure).Play(motion, LoopSeconds).Loop();
}

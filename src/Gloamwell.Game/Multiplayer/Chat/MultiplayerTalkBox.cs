using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Chat;

/// <summary>An avatar's name, and the bubble in which its owner's lines and pictures show for a while.</summary>
public sealed class MultiplayerTalkBox(NetworkView pv, WorldCanvasUIMultiplayer ui) : Component, IUpdate
{
    const float ShownSeconds = 5;
    const float Earshot = 30;

    public static readonly RemoteCall<string> RPC_Chat = new(nameof(RPC_Chat), Delivery.ToAll, From.Owner);
    public static readonly RemoteCall RPC_Emoji = AvatarCalls.Announcement(nameof(RPC_Emoji));
    public static readonly RemoteCall[] Rpc_Emoji = AvatarCalls.Numbered(nameof(Rpc_Emoji), Emoji.All.Count);
    public static readonly RemoteCall RPC_CancelInvoke = new(nameof(RPC_CancelInvoke), Delivery.ViaServer, From.Anyone);
    public static readonly RemoteCall RPC_EndChat = new(nameof(RPC_EndChat), Delivery.ViaServer, From.Anyone);

    MultiplayerChatDatabase? chat;
    AudioSource chat_sound = null!;
    AudioSource emoji_sound = null!;
    bool blocked;
    bool isOpen;

    /// <summary>
    /// When the bubble closes, on scaled time; null while no close is due. Every client in the room answers each line with a
    /// cancel and a close, so a room of many hears dozens of each per line: a deadline keeps them from piling up as delayed
    /// calls. Each cancel drops what is due, and of the closes since, the first is the one that counts.
    /// </summary>
    double? closesAt;

    bool IsMuted => !pv.IsMine && chat is { mute_on: true };

    public void Say(string line) => pv.Send(RPC_Chat, line);

    /// <summary>Opens the bubble on one of <see cref="Emoji.All"/>.</summary>
    public void Emoji_Start(int index)
    {
        pv.Send(RPC_Emoji);
        pv.Send(Rpc_Emoji[index]);
    }

    /// <summary>Blanks this player's lines, on this client alone, or shows them again.</summary>
    public void Chat_Block()
    {
        blocked = !blocked;
        ui.chat_txt.Color = blocked ? Color.White : Color.Black;
        ui.chat_block_img.Icon!.Image = blocked ? Icons.EyeClosed : Icons.Eye;
    }

    public void Update()
    {
        if (Clock.Time >= closesAt)
            (isOpen, closesAt) = (false, null);
        ui.chat_box.Active = isOpen && !IsMuted;
        chat_sound.Mute = emoji_sound.Mute = IsMuted;
    }

    protected override void OnAttach()
    {
        chat_sound = Node.AddSound(Sfx.Message, range: Earshot);
        emoji_sound = Node.AddSound(Sfx.Pop, range: Earshot);
        ui.chat_block_img.OnClick(Chat_Block);
        pv.On(RPC_Chat, ShowLine)
            .On(RPC_Emoji, () => Open(asPicture: true))
            .On(RPC_CancelInvoke, () => closesAt = null)
            .On(RPC_EndChat, () => closesAt ??= Clock.Time + ShownSeconds);
        foreach (var (index, call) in Rpc_Emoji.Index())
            pv.On(call, () => ShowPicture(Emoji.All[index]));
    }

    protected override void Start()
    {
        chat = Scene.Find(MultiplayerChatDatabase.ObjectName)?.Get<MultiplayerChatDatabase>();
        ui.nickname_txt.Text = pv.Owner!.Nickname;
    }

    void ShowLine(string line)
    {
        string masked = BadWords.InBubbles.Replace(line, "*");
        ui.chat_txt.Text = string.Concat(masked.EnumerateRunes().Take(MultiplayerChatDatabase.LineLength));
        chat_sound.Play();
        Open(asPicture: false);
    }

    void ShowPicture(Emoji emoji)
    {
        ui.emoji_img.Image = emoji.Picture;
        emoji_sound.Play();
    }

    void Open(bool asPicture)
    {
        pv.Send(RPC_CancelInvoke);
        (isOpen, ui.chat_txt.Active, ui.emoji_img.Active) = (true, !asPicture, asPicture);
        pv.Send(RPC_EndChat);
    }
}

using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Pets;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The handlers of the town's buttons.</summary>
sealed class MultiplayerController(DatabaseMultiplayerTown db, MultiplayerChatDatabase chat, MushroomHarvest harvest) : Component
{
    public const int FoodPrice = 3;

    MultiplayerTalkBox? talk_box => db.my_player?.TalkBox;

    /// <summary>Buys one pet food.</summary>
    public void 마을상점_사료구매but()
    {
        if (Node.TryPay(FoodPrice))
            Game.Change(SettingKeys.PetFood, 1);
    }

    /// <summary>Feeds the pet, which earns a growth point.</summary>
    public void 펫_사료먹이기but()
    {
        Node.Play(Sfx.Chew);
        if (PetKind.Chosen(Game) is not { } kind || !TrySpend(SettingKeys.PetFood))
            return;
        Game.Change(kind.PointsKey, 1);
        Game.Change(kind.ProgressKey, 1);
    }

    /// <summary>Spends a growth point on size.</summary>
    public void 펫_크기_강화but() => Upgrade(kind => kind.SizeKey);

    /// <summary>Spends a growth point on speed.</summary>
    public void 펫_속도_강화but() => Upgrade(kind => kind.SpeedKey);

    /// <summary>Hires a basket.</summary>
    public void 버섯채집시작but() => harvest.Begin();

    /// <summary>Picks the mushroom that is aimed at.</summary>
    public void 상호작용but() => harvest.Pick();

    /// <summary>Takes the pay for a harvest.</summary>
    public void 버섯채집골드받기but() => harvest.Pay();

    /// <summary>Starts or stops dancing.</summary>
    public void 댄스but()
    {
        db.dancing = !db.dancing;
        db.my_player?.View.Send(db.dancing ? AvatarCalls.dance_start : AvatarCalls.dance_end);
    }

    /// <summary>Opens or closes the chat field.</summary>
    public void 채팅켜기but() => chat.chat_input_on = !chat.chat_input_on;

    /// <summary>Sends the typed line.</summary>
    public void 채팅입력but() => talk_box?.Say(chat.TakeLine());

    /// <summary>Hides other players' bubbles, or shows them again.</summary>
    public void 채팅뮤트but() => chat.mute_on = !chat.mute_on;

    /// <summary>Opens or closes the emoji panel.</summary>
    public void 이모티콘켜기but() => chat.emoji_on = !chat.emoji_on;

    public void emoji_but(int index)
    {
        talk_box?.Emoji_Start(index);
        chat.emoji_on = false;
    }

    void Upgrade(Func<PetKind, string> key)
    {
        Node.Play(Sfx.Correct);
        if (PetKind.Chosen(Game) is { } kind && TrySpend(kind.PointsKey))
            Game.Change(key(kind), 1);
    }

    bool TrySpend(string key)
    {
        if (Game.Datas[key] <= 0)
            return false;
        Game.Change(key, -1);
        return true;
    }
}

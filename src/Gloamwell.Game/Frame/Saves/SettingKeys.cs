namespace Gloamwell.Game.Frame.Saves;

/// <summary>The settings keys that belong to no one mode.</summary>
public static class SettingKeys
{
    public const string Gold = "골드";
    public const string EntryTickets = "멀티플레이입장권";
    public const string AdTickets = "광고확률감소티켓";
    public const string RiceCakes = "송편";
    public const string PetFood = "Multiplayer_Item_Petfood";

    /// <summary>0 Korean, 1 English.</summary>
    public const string English = "영어";

    public const string Volume = "볼륨";
    public const string Vibration = "진동";
    public const string MusicMuted = "배경음_뮤트";
    public const string Sensitivity = "민감도";

    /// <summary>1 from when the pause menu changes the mute until the music has followed.</summary>
    public const string MuteChanged = "Setting_Changed";

    public const string LoginState = "Login_State";

    /// <summary>The account whose save this device holds.</summary>
    public const string CurrentId = "current_ID";
}

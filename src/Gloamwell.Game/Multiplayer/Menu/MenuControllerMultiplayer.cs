using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Menu;

/// <summary>The rules of a room's menu.</summary>
public sealed class MenuControllerMultiplayer(Slider volslider, Control vibration) : SettingsMenu(volslider, vibration)
{
    /// <summary>Leaves the room.</summary>
    public void 로비로나가기() => Game.Rooms.LeaveRoom();

    /// <summary>Leaves the room and asks for the lobby, when a game is over.</summary>
    public void 게임끝내기후로비로나가기()
    {
        Game.Rooms.LeaveRoom();
        Game.Rooms.JoinLobby();
    }
}

/// <summary>Ties a slider to the sensitivity of the player's own look, whenever there is one.</summary>
public sealed class MenuControllerMultiplayerSlider(Slider slider) : Component
{
    public TouchCamera? tcm { get; set; }

    /// <summary>Takes the slider's value.</summary>
    public void 수치멀티()
    {
        tcm?.cameraSensitivity = slider.Value;
        Game.Settings.SetFloat(SettingKeys.Sensitivity, slider.Value);
    }

    protected override void OnEnable() =>
        slider.SetSilently(Game.Settings.GetFloat(SettingKeys.Sensitivity, TouchCamera.UsualSensitivity));
}

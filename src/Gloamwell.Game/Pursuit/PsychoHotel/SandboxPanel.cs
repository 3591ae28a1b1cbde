/*
 * Lays out the sandbox dialog and exposes its controls without applying anything itself:
 * PsychoHotelScene wires them to PsychoHotelSandboxController, which reads what is entered.
 */
using Texts = Gloamwell.Game.Pursuit.PsychoHotel.LanguageDatabasePsychoHotel;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The sandbox's settings.</summary>
public sealed class SandboxPanel
{
    /// <summary>
    /// Counts characters and does not bound the value: 1e30 fits and parses, so the controller has
    /// to clamp the height.
    /// </summary>
    const int LongestNumber = 12;

    public SandboxPanel(Widget canvas)
    {
        // Has to come first, because each setting below is added to this dialog.
        sandbox_panel = canvas.Dialog(Texts.SandboxTitle, width: 1040).Hidden();
        sandbox_psychopath_onoff = sandbox_panel.Setting(Texts.Presence).Toggle().SetSilently(true);
        sandbox_psychopath_size_input = Number(Texts.Size, "180");
        sandbox_psychopath_speed_input = Number(Texts.Speed, "0.5");
        sandbox_psychopath_creepy_onoff = sandbox_panel.Setting(Texts.Creepy).Toggle();
        sandbox_player_speed_input = Number(Texts.PlayerSpeed, "3");
        Close = sandbox_panel.PrimaryButton(Words.Close).Key(Key.B, Key.Escape);
    }

    public Dialog sandbox_panel { get; }
    public Toggle sandbox_psychopath_onoff { get; }
    public Toggle sandbox_psychopath_creepy_onoff { get; }
    public Field sandbox_psychopath_size_input { get; }
    public Field sandbox_psychopath_speed_input { get; }
    public Field sandbox_player_speed_input { get; }
    public Button Close { get; }

    Field Number(Phrase name, string usual) => sandbox_panel.Setting(name).Field(usual, LongestNumber).Sized(320);
}

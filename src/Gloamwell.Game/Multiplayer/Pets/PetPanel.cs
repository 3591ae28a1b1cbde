/*
 * Lays out a hidden dialog once, in the constructor, and fills it from the save whenever Show is
 * called. Show only refreshes the values and the buttons' states; it does not open the dialog,
 * which is done through Panel. The feed and upgrade buttons are exposed without click handlers,
 * for the owner of the panel to attach.
 */
using static Gloamwell.Game.Multiplayer.DatabaseLanguageMultiplayer;

namespace Gloamwell.Game.Multiplayer.Pets;

/// <summary>How the chosen pet has grown, and the buttons that feed and improve it.</summary>
public sealed class PetPanel
{
    /// <summary>
    /// The doubled braces leave a literal {0} for SetNumber to fill, so 500 reads as 500/2000.
    /// </summary>
    static readonly Phrase OutOfMost = $"{{0}}/{PetGrowth.MostProgress}";

    readonly Picture pet_face;
    readonly Label pet_name_txt;
    readonly Label pet_growpoint_txt;
    readonly Widget pet_growprogress_slider;
    readonly Label pet_growprogress_txt;
    readonly Label pet_size_txt;
    readonly Label pet_speed_txt;
    readonly Label food;

    public PetPanel(Widget hud)
    {
        Panel = hud.Dialog(Pet_State_txt.Title, width: 1180).Named("Pet panel").Hidden();
        var halves = Panel.Row(48).Wide();
        var portrait = halves.Column();
        pet_face = portrait.Photo(Icons.Paw).Sized(420, 340);
        pet_name_txt = portrait.Heading();

        var values = halves.Column(20).Wide();
        pet_growpoint_txt = values.Setting(Pet_State_txt.Points).Amount(Icons.Star);
        pet_growprogress_txt = values.Setting(Pet_State_txt.Progress).Label();
        pet_growprogress_slider = values.Gauge().Wide().Colored(Palette.Moss);
        (pet_size_txt, pet_size_but) = Upgrade(values, new("크기 강화", "Grow bigger"), Key.Digit1);
        (pet_speed_txt, pet_speed_but) = Upgrade(values, new("속도 강화", "Grow faster"), Key.Digit2);

        var actions = Panel.Setting(Pet_State_txt.Action);
        food = actions.Amount(Icons.Bowl);
        pet_give_food_but = actions.PrimaryButton(Pet_State_txt.Feed).Key(Key.F);
        actions.Button(Words.Close).Key(Key.Escape, Key.P).OnClick(Panel.Hide);
    }

    public Dialog Panel { get; }
    public Button pet_size_but { get; }
    public Button pet_speed_but { get; }
    public Button pet_give_food_but { get; }

    /// <summary>
    /// Must be called again after a change to the save, since the values are read once here.
    /// Points, progress and upgrades are kept for each kind, but food is one stock for them all.
    /// </summary>
    public void Show(PetKind kind, Datas save)
    {
        int points = save[kind.PointsKey];
        int progress = save[kind.ProgressKey];
        (pet_face.Image, pet_name_txt.Text) = (kind.Picture, kind.Name);
        pet_growpoint_txt.SetNumber(points);
        pet_growprogress_txt.SetNumber(progress, OutOfMost);
        // Without the cast this would be integer division, and the gauge would stay empty until
        // the very end: 500 of 2000 gives 0.25, not 0.
        pet_growprogress_slider.Fill = (float)progress / PetGrowth.MostProgress;
        pet_size_txt.Text = PetGrowth.SizeLabel(save[kind.SizeKey]);
        pet_speed_txt.Text = PetGrowth.SpeedLabel(save[kind.SpeedKey]);
        food.SetNumber(save[SettingKeys.PetFood]);

        // The caps are applied in these three conditions; TrySpend in MultiplayerController looks
        // only at whether there is food or a point to spend.
        pet_give_food_but.Interactable = save[SettingKeys.PetFood] > 0 && progress < PetGrowth.MostProgress;
        pet_size_but.Interactable = points > 0 && save[kind.SizeKey] < PetGrowth.MostUpgrades;
        pet_speed_but.Interactable = points > 0 && save[kind.SpeedKey] < PetGrowth.MostUpgrades;
    }

    static (Label, Button) Upgrade(Widget parent, Phrase name, Key key)
    {
        var well = parent.Well();
        return (well.Label().Wide().Aligned(Anchor.Left), well.IconButton(Icons.Plus, name, size: 64).Key(key));
    }
}

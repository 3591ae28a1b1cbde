/*
 * Shows the dialog in which the player sets a level for each threat of a custom night. The
 * constructor makes a column for each option and keeps its portrait and level buttons in rows. A
 * press writes the level through the option at once, so nothing is gathered when play is pressed.
 * Open is the way in, because it brings the buttons and portraits up to date before showing the
 * dialog.
 */
using Gloamwell.Game.Hub.Launching;
using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Select;

/// <summary>A custom night: a face and a row of levels for each threat.</summary>
sealed class CustomNightPanel
{
    readonly Dialog dialog;
    readonly List<(CustomOption Option, RadioRow Levels, Picture Face)> rows = [];

    public CustomNightPanel(DataController db, CustomNight night)
    {
        dialog = db.AddDialog(night.Handler, LanguageDatabase.CustomNight, 1690);
        var columns = dialog.Row(44);
        foreach (var option in night.Options)
        {
            var column = columns.Column(8).Sized(352);
            var face = column.Photo(default).Sized(352, 352);
            column.Heading(option.Name).OneLine();
            column.Caption(option.Measure).Enabled = !option.IsSwitch;
            var levels = new RadioRow(column.Row(6).Wide(), value => option.Write(dialog.Game.AppState, value))
            {
                LocksChosen = true,
            };
            // A handler's place in the list is the level that its button writes, so the order of
            // Handlers carries meaning. For a switch, 0 reads as off and anything else as on.
            foreach (var (value, handler) in option.Handlers.Index())
                levels.Add(
                    handler,
                    !option.IsSwitch ? $"{value}"
                        : value == 0 ? LanguageDatabase.Off
                        : LanguageDatabase.On
                );
            rows.Add((option, levels, face));
        }
        dialog.Caption(LanguageDatabase.CustomNote);
        db.Curtain.Bind(dialog.PrimaryButton(night.Play.Label, Icons.Play), night.Play).AtLeast(380, 84).Key(Key.Enter);
    }

    public void Open()
    {
        foreach (var (option, levels, face) in rows)
        {
            // A level that has no button leaves the row lit as it was.
            levels.Show(option.Read(dialog.Game.AppState));
            face.Present(option.Who is { } who ? PortraitOf(who, option.Wears) : null, Icons.Light);
        }
        dialog.Show();
    }

    Still PortraitOf(Character who, Costume? costume)
    {
        var outfit = Wardrobe.Worn(dialog.Game.Settings, who);
        // The name holds the character, outfit and costume, which are all that varies in the
        // scene. Anything else that comes to alter the portrait belongs in it too.
        return new(
            $"title/portrait {who} {outfit} {costume}",
            scene =>
            {
                var puppet = Portrait.Stage(scene, who, outfit, Framing.Bust);
                if (costume is { } worn)
                    puppet.Wear(worn);
            }
        );
    }
}

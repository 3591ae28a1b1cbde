namespace Gloamwell.Game.Hub.Screens;

/// <summary>Asks before quitting, and holds the answer back long enough for a last synchronisation.</summary>
public sealed class ExitDialog
{
    const float SyncSeconds = 3;
    const int Promotions = 4;

    readonly GameLoop game;

    /// <summary>Asks whether to leave the game.</summary>
    readonly Dialog 나가기panel;

    readonly Label saving;
    readonly Button exit_but;

    public ExitDialog(Widget layer)
    {
        game = layer.Game;
        나가기panel = layer.Dialog().Named(nameof(나가기panel)).Hidden();
        나가기panel.Icon(Icons.DoorOpen, 84).Colored(Palette.Brass);
        var question = 나가기panel.Heading(LanguageDatabase.ExitQuestion);
        if (AddPromotions())
            question.Text += LanguageDatabase.OtherGames;
        saving = 나가기panel.Caption(LanguageDatabase.Saving).With(note => note.Enabled = false);
        var answers = 나가기panel.Row(24);
        exit_but = answers.PrimaryButton(Words.Yes).Key(Key.Enter).OnClick(게임종료);
        answers.Button(Words.No).Key(Key.Escape).OnClick(나가기취소, 나가기panel.Hide);
    }

    public void Show() => 나가기panel.Show();

    /// <summary>Synchronises, and asks.</summary>
    public void 나가기()
    {
        (exit_but.Interactable, saving.Enabled) = (false, true);
        나가기panel.After(SyncSeconds, exit_possible);
        if (game.AppState.login)
            game.CloudService.SyncOnce();
        Show();
    }

    /// <summary>Stays in the game.</summary>
    void 나가기취소()
    {
        나가기panel.CancelCalls();
        exit_possible();
    }

    void exit_possible() => (exit_but.Interactable, saving.Enabled) = (true, false);

    /// <summary>Quits.</summary>
    void 게임종료() => game.Quit();

    /// <summary>Adds a button for each web address that the settings name, and says whether there is any.</summary>
    bool AddPromotions()
    {
        bool any = false;
        for (int i = 1; i <= Promotions; i++)
        {
            if (
                !Uri.TryCreate(game.Settings.GetString($"promotion{i}_link"), UriKind.Absolute, out var link)
                || link.Scheme is not ("http" or "https")
            )
                continue;
            var name = game.Settings.GetString($"promotion{i}_name", link.Host);
            나가기panel.Button(name, Icons.Globe).Wide().OnClick(() => game.Options.OpenLink(link)).Label!.Plain();
            any = true;
        }
        return any;
    }
}

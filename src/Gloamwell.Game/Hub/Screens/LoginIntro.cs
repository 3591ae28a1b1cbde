/*
 * Builds two layers: a backed panel, where the account choice and the wait share one place, and
 * above it a curtain that carries the warning. Show picks which of the two is seen and leaves the
 * warning armed but frozen at speed 0. No button gets a click handler here, so the owner attaches
 * its own through the properties, and it also has to raise the speed of 경고anim for the warning to
 * play.
 */
using Gloamwell.Game.Hub.Stage;

namespace Gloamwell.Game.Hub.Screens;

/// <summary>What comes before the menu: the choice of account or guest, the wait for the account, and the warning.</summary>
public sealed class LoginIntro
{
    public const string Warn = "warn";

    public LoginIntro(Widget layer)
    {
        login_intro_panel = layer.Sheet(nameof(login_intro_panel)).Backed(MainMenu.Shade).Blocking().Hidden();
        // Same width, anchor and offsets as the column in MainMenu, so the logotype keeps its
        // place when the menu takes over. Change both together.
        var column = login_intro_panel.Column(0).Sized(MainMenu.ColumnWidth).At(Anchor.Left, 20, 70);
        column.Logo();
        // Both panels lie in this one stack, and its fixed height keeps the column the same size
        // whichever of them is active.
        var stage = column.Stack().Sized(height: 418);

        account_intro_login_panel = stage.Column(12).Named(nameof(account_intro_login_panel)).EasingIn().Hidden();
        Guest = Choice(
                account_intro_login_panel.PrimaryButton(LanguageDatabase.GuestLogin, Icons.Play),
                LanguageDatabase.GuestNote
            )
            .Key(Key.Enter);
        Account = Choice(
            account_intro_login_panel.Button(LanguageDatabase.AccountLogin, Icons.Cloud),
            LanguageDatabase.AccountNote
        );

        login_waiting_panel = stage.Column(28).Named(nameof(login_waiting_panel)).EasingIn().Hidden();
        login_waiting_panel.Prose(LanguageDatabase.Waiting);
        var glass = login_waiting_panel.Icon(Icons.Hourglass, 56).Colored(Palette.Gold);
        glass.Add(new Animator()).Idle(Clip.Of(glass).Wait(0.8f).TurnBy(new(0, 0, 180), 0.6f).Loop());
        ChooseAgain = login_waiting_panel.Button(Words.Back, Icons.Back);

        // Clear while its clip is frozen, so that the choice is made in front of the backdrop.
        경고panel = layer.Curtain(nameof(경고panel)).Hidden();
        // The lettering starts invisible because the clip brings in the curtain first and fades
        // the words in after it.
        var words = 경고panel.Sheet().With(each => each.Alpha = 0);
        words.Icon(Icons.Warning, 96).Colored(Palette.Wound).At(0, 290);
        words.Prose(LanguageDatabase.Warning).Lettered(46).At(0, -20);
        words.Rule().Sized(620).At(0, -20);
        Skip = words.QuietButton(LanguageDatabase.Skip).At(Anchor.BottomRight, 48).Key(Key.Space, Key.Enter, Key.Escape);
        경고anim = 경고panel.Add(new Animator());
        // The steps follow one another: 0.01 for the curtain, 0.4 in, 2.8 held, 0.4 out and 0.6 to
        // clear the curtain, about 4.2 seconds in all.
        경고anim.When(
            Warn,
            Clip.Of(경고panel)
                .FadeTo(1, 0.01f)
                .And(words)
                .Sting(Sfx.HeartbeatOnce)
                .FadeTo(1, 0.4f)
                .Wait(2.8f)
                .FadeTo(0, 0.4f)
                .And(경고panel)
                .FadeTo(0, 0.6f)
        );

        Button Choice(Button button, Phrase note)
        {
            // The button was already added when the argument was evaluated, so the note lands
            // beneath it.
            account_intro_login_panel.Caption(note);
            account_intro_login_panel.Space(14);
            return button.AtLeast(520, 88);
        }
    }

    public Widget login_intro_panel { get; }
    public Widget account_intro_login_panel { get; }
    public Widget login_waiting_panel { get; }

    /// <summary>The warning.</summary>
    public Widget 경고panel { get; }

    /// <summary>Plays the warning.</summary>
    public Animator 경고anim { get; }

    public Button Guest { get; }
    public Button Account { get; }
    public Button ChooseAgain { get; }
    public Button Skip { get; }

    public void Show(bool waiting)
    {
        login_intro_panel.Show();
        (account_intro_login_panel.Active, login_waiting_panel.Active) = (!waiting, waiting);
        경고panel.Show();
        // Restarting puts the clip back at its first step, even if an earlier showing had already
        // played it.
        경고anim.Restart(Warn);
        경고anim.Speed = 0;
    }
}

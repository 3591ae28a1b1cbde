/*
 * Runs the sign-in dialog. Open resets and shows the form; SignIn and CreateAccount send its name
 * and password with a handler from Await, which locks the form until an answer comes. Success
 * closes the dialog, and an error unlocks the form with a message. The attempt counter ties each
 * answer to its request.
 */
using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Overlays;

/// <summary>Asks for a name and a password.</summary>
sealed class SignInPanel
{
    static readonly Phrase Title = new("방명록", "The Register");
    static readonly Phrase Invitation = new(
        "이름을 남기면 어디서든 이어서 할 수 있습니다.",
        "Leave your name, and your progress will follow you."
    );
    static readonly Phrase Name = new("이름", "Name");
    static readonly Phrase Password = new("비밀번호", "Password");
    static readonly Phrase SignInText = new("로그인", "Sign in");
    static readonly Phrase CreateText = new("계정 만들기", "Create account");
    static readonly Phrase Asking = new("확인하는 중...", "Checking...");

    readonly Dialog panel;
    readonly Widget form;
    readonly Field name;
    readonly Field password;
    readonly Label status;
    int attempt;

    public SignInPanel(Widget canvas)
    {
        panel = canvas.Dialog(Title).Named("Sign-in").Hidden();
        form = panel.Column().Wide();
        form.Prose(Invitation).Lettered(28).Colored(Palette.Ash);
        name = form.Field(Name, Limits.MaxName);
        password = form.Field(Password, Limits.MaxPassword).With(field => field.IsSecret = true).OnSubmit(Submit);
        // The password field must exist before this line, since the name field's submit moves the
        // focus to it.
        name.OnSubmit(password.Focus).OnEscape(Cancel);
        password.OnEscape(Cancel);
        status = form.Label().Lettered(25).Wide().Sized(height: 66);
        var buttons = form.Row().Wide();
        buttons.Button(CreateText).Wide().OnClick(CreateAccount);
        buttons.PrimaryButton(SignInText).Wide().OnClick(SignIn);
        // This button sits on the panel, outside the form, so Say does not lock it and the player
        // can leave during a request.
        panel.Button(Words.Back, Icons.Back).Backed(Looks.Quiet).Key(Key.Escape).OnClick(Cancel);
    }

    public void Open()
    {
        // Unlocks the form too: a successful sign-in closes the dialog while it is still locked.
        Say(default, Palette.Ash, isBusy: false);
        panel.Show();
        name.Focus();
    }

    void SignIn() => panel.Game.Platform.Accounts.SignIn(name.Value, password.Value, Await());

    void CreateAccount() => panel.Game.Platform.Accounts.CreateAccount(name.Value, password.Value, Await());

    void Submit() => SignIn();

    /// <summary>
    /// Close goes first, so an answer set off by the cancelling already counts as out of date.
    /// </summary>
    void Cancel()
    {
        Close();
        panel.Game.CloudService.CancelSignIn();
    }

    /// <summary>Locks the form, and gives the handler of the answer, which ignores one that the player has not waited for.</summary>
    Action<Result<CloudUser>> Await()
    {
        // Await runs as an argument, so the form is locked before the request is sent.
        Say(Asking, Palette.Ash, isBusy: true);
        int asked = ++attempt;
        return result =>
        {
            if (asked != attempt)
                return;
            if (result.Ok)
                Close();
            else
                Say(result.Error.Message().AsPhrase(), Palette.Wound, isBusy: false);
        };
    }

    void Say(Phrase text, Color color, bool isBusy) => (status.Text, status.Color, form.Interactable) = (text, color, !isBusy);

    void Close()
    {
        // Makes a pending answer stale: if request 3 is waiting, attempt becomes 4 and its handler
        // returns at once.
        attempt++;
        name.Value = password.Value = "";
        panel.Hide();
    }
}

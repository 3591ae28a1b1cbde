/*
 * Builds the dialogs that cards open, with two kinds of its own: a choice between a mild and a
 * harsh variant, and one between a new run and a saved one. The base constructor lays out the
 * dialog, and a subclass then adds its buttons to Choices. Open shows the dialog and calls
 * Refresh, where a subclass can bring its buttons up to date with the game.
 */
using Gloamwell.Game.Hub.Launching;
using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Select;

/// <summary>What a card opens: its picture on the left, and the ways to play it on the right.</summary>
abstract class ModePanel
{
    readonly DataController db;
    readonly ModeCard card;
    readonly Dialog dialog;
    readonly Picture photo;

    protected ModePanel(DataController db, ModeCard card)
    {
        (this.db, this.card) = (db, card);
        dialog = db.AddDialog($"{card.Entry.Scene} panel", card.Name, 1340);
        var halves = dialog.Row(56).Wide();
        var left = halves.Column(16).Sized(660);
        photo = left.Photo(default).Sized(660, 400);
        left.Prose(card.Blurb).Lettered(28).Colored(Palette.Ash);
        Choices = halves.Column(14).Wide();
    }

    protected Widget Choices { get; }
    protected GameLoop Game => dialog.Game;

    /// <summary>
    /// Refresh is called from here and not from the base constructor, where a subclass's
    /// constructor would not yet have set its fields.
    /// </summary>
    public void Open()
    {
        photo.Present(card.Picture(Game), card.Emblem);
        dialog.Show();
        Refresh();
    }

    protected virtual void Refresh() { }

    /// <summary>
    /// Labels the button from the launcher and binds the two through the curtain, then returns the
    /// button so that the caller can add a size and a key.
    /// </summary>
    protected Button Offer(Launcher launcher, Sprite icon, bool primary = false) =>
        db
            .Curtain.Bind(primary ? Choices.PrimaryButton(launcher.Label, icon) : Choices.Button(launcher.Label, icon), launcher)
            .Wide();
}

sealed class VariantPanel : ModePanel
{
    public VariantPanel(DataController db, ModeCard card, Variants variants)
        : base(db, card)
    {
        Offer(variants.Mild, Icons.Light).AtLeast(0, 110).Key(Keys.Digit(1));
        Choices.Caption(variants.Mild.Note);
        Choices.Space(12);
        Offer(variants.Harsh, Icons.Skull, primary: true).AtLeast(0, 110).Key(Keys.Digit(2));
        Choices.Caption(variants.Harsh.Note);
    }
}

sealed class ContinuePanel : ModePanel
{
    readonly Resumable mode;
    readonly Button resume;

    public ContinuePanel(DataController db, ModeCard card, Resumable mode)
        : base(db, card)
    {
        this.mode = mode;
        // Confirmation builds its dialog now, once, but the handler reads resume only at the
        // click, since that field is assigned a few lines below.
        var anew = mode.Confirms
            ? Choices.PrimaryButton(mode.Anew.Label, Icons.Play).Wide().OnClick(mode.Anew.Name, AskFirst(Confirmation(db)))
            : Offer(mode.Anew, Icons.Play, primary: true);
        anew.AtLeast(0, 110).Key(Keys.Digit(1));
        resume = Offer(mode.Continue, Icons.Retry).AtLeast(0, 110).Key(Keys.Digit(2));
        resume.Interactable = false;

        // Only a run that could be continued is worth a warning that it will be erased.
        Action AskFirst(Dialog question) =>
            () =>
            {
                if (resume is { Interactable: true })
                    question.Show();
                else
                    db.Curtain.Launch(mode.Anew);
            };
    }

    /// <summary>
    /// A null from CanContinue leaves the button as it was, which at the first opening is the
    /// disabled state set in the constructor.
    /// </summary>
    protected override void Refresh() => resume.Interactable = mode.CanContinue(Game) ?? resume.Interactable;

    Dialog Confirmation(DataController db)
    {
        var question = db.AddDialog("Erase the run", mode.Anew.Label);
        question.Prose(LanguageDatabase.EraseRun);
        var answers = question.Row();
        db.Curtain.Bind(answers.PrimaryButton(Words.Yes).Key(Key.Enter), mode.Anew);
        answers.Button(Words.No).Key(Key.Escape).OnClick(question.Hide);
        return question;
    }
}

using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Shop;

/// <summary>Asks what to do with one of the player's own skins: wear it, or delete it.</summary>
sealed class MadeSkinPanel
{
    readonly GameLoop game;
    readonly Dialog skinchoose_panel;
    readonly Picture picture;
    readonly Label question;
    MadeSkin chosen = MadeSkin.Slots[0];

    public MadeSkinPanel(DataController dc, Action changed)
    {
        game = dc.Game;
        skinchoose_panel = dc.AddDialog(nameof(skinchoose_panel));
        picture = skinchoose_panel.Photo(Icons.Pen).Sized(420, 300);
        question = skinchoose_panel.Prose().Plain();
        var choices = skinchoose_panel.Row();
        choices.PrimaryButton(ShopTexts.SelectSkin).OnClick(나만의스킨_착용, skinchoose_panel.Hide, changed).Key(Key.Enter);

        var sure = dc.Dialogs.Dialog(ShopTexts.DeleteQuestion).Hidden();
        // The question stands in the panel's place, and No brings the panel back.
        choices.Button(ShopTexts.DeleteSkin, Icons.Trash).OnClick(skinchoose_panel.Hide, sure.Show);
        var answers = sure.Row();
        answers.Button(ShopTexts.DeleteYes).OnClick(나만의스킨_삭제, sure.Hide, changed);
        answers.PrimaryButton(Words.No).OnClick(sure.Hide, skinchoose_panel.Show).Key(Key.Escape);
    }

    public void Open(MadeSkin slot)
    {
        chosen = slot;
        picture.Image = ShopCards.Bust(Character.Psychopath, slot.Outfit(game));
        question.Text = ShopTexts.WearQuestion.With(slot.Name(game));
        skinchoose_panel.Show();
    }

    /// <summary>Wears the chosen slot's skin.</summary>
    void 나만의스킨_착용() => game.Settings.Equip(chosen.Item);

    /// <summary>Frees the chosen slot, and dresses the psychopath in his default skin.</summary>
    void 나만의스킨_삭제()
    {
        game.Settings.Equip(Catalogue.SkinsOf(Character.Psychopath).First());
        chosen.Empty(game);
    }
}

/*
 * Builds the page for choosing a pet and the shop that sells them, and keeps the buttons of both
 * in step with the save. The constructor calls AddCustomization and AddShop once the menu panel
 * exists, as their back buttons lead to it. These fill the button dictionaries, and ShowPets then
 * refreshes the buttons at the start and after each choice or purchase.
 */
using Gloamwell.Game.Multiplayer.Pets;
using static Gloamwell.Game.Multiplayer.DatabaseLanguageMultiplayer;

namespace Gloamwell.Game.Multiplayer.Lobby;

// The two pages on which pets are chosen and bought.
public sealed partial class LobbyPanels
{
    const float PetCardWidth = 340;
    const float PetPictureHeight = 280;

    /// <summary>The nickname, on the customisation page.</summary>
    public Label 커스터마이징_닉네임_txt { get; private set; } = null!;

    /// <summary>Chooses no pet.</summary>
    public Button 펫_없음but { get; private set; } = null!;

    /// <summary>
    /// Both dictionaries need an entry for each of PetKind.All, since ShowPets indexes them without
    /// a check.
    /// </summary>
    public Dictionary<PetKind, Button> ChoosePet { get; } = [];
    public Dictionary<PetKind, Button> BuyPet { get; } = [];

    /// <summary>Lights the chosen pet, and greys what cannot be chosen or bought.</summary>
    public void ShowPets(PetKind? chosen, Datas save)
    {
        // Going without a pet needs no purchase, so it counts as owned.
        ShowChoice(펫_없음but, isOwned: true, isChosen: chosen is null);
        foreach (var kind in PetKind.All)
        {
            ShowChoice(ChoosePet[kind], save.Has(kind.BoughtKey), kind == chosen);
            // Only ownership greys this button; whether the gold suffices is settled by the
            // payment when it is pressed.
            BuyPet[kind].Interactable = !save.Has(kind.BoughtKey);
        }
    }

    static void ShowChoice(Button button, bool isOwned, bool isChosen)
    {
        // The chosen pet cannot be pressed again. An owned one shows a paw and can be pressed, and
        // one not yet bought shows a lock and cannot.
        button.Interactable = isOwned && !isChosen;
        button.Icon!.Image =
            isChosen ? Icons.Check
            : isOwned ? Icons.Paw
            : Icons.Lock;
    }

    Dialog AddCustomization()
    {
        var page = Page("Customization", Lobby_customization_txt.Title, 1260, 로비panel);
        커스터마이징_닉네임_txt = page.Heading().Colored(Palette.Gold).Plain();
        var tabs = page.Tabs();
        // The tabs' contents share this one stack, whose height is fixed at 400.
        var body = page.Stack().Wide().Sized(height: 400);
        tabs.Tab(Lobby_customization_txt.Profile, body.Prose(Lobby_customization_profile_txt), Icons.Person);
        tabs.Tab(Lobby_customization_txt.Representation, body.Heading(Lobby_customization_representation_txt), Icons.Crown);

        var pets = body.Row(28);
        펫_없음but = Stall(pets, Icons.Walk).Button(Lobby_customization_pet_txt, Icons.Paw).Wide();
        foreach (var kind in PetKind.All)
            ChoosePet[kind] = Stall(pets, kind.Picture).Button(kind.Name, Icons.Paw).Wide();
        tabs.Tab(Lobby_customization_txt.Pet, pets, Icons.Paw);
        return page;
    }

    Dialog AddShop()
    {
        var page = Page("Pet shop", Lobby_title_txt.Shop, 940, 로비panel);
        page.Heading(Lobby_customization_txt.Pet);
        var pets = page.Row(40);
        foreach (var kind in PetKind.All)
        {
            var stall = Stall(pets, kind.Picture);
            stall.Heading(kind.Name);
            BuyPet[kind] = stall.PrimaryButton($"{PetKind.Price}", Icons.Gold).Wide();
        }
        return page;
    }

    static Widget Stall(Widget row, Image picture)
    {
        var stall = row.Column(14).Sized(PetCardWidth);
        // Icons are sprites and get a margin of 80, which leaves them 180 by 120 in the middle;
        // other pictures fill the whole 340 by 280.
        stall.Photo(picture).Sized(PetCardWidth, PetPictureHeight).Padded(picture.Source is Sprite ? 80 : 0);
        return stall;
    }
}

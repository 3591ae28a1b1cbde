/*
 * Builds the lobby on top of the town: TownScene fills the scene first, because LobbyManager needs
 * what it returns, and the panels are laid over it. LobbyLancher then works through the manager
 * and the panels, and each button is tied to one of its methods. Nothing is decided here; clicks
 * carry only a role index, a room or a pet kind.
 */
using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Pets;
using Gloamwell.Game.Multiplayer.Town;

namespace Gloamwell.Game.Multiplayer.Lobby;

/// <summary>The door to online play. The town is the same scene, seen from inside one of its rooms.</summary>
public static class LobbyScene
{
    public static Mode Mode { get; } = new() { Scenes = [new(SceneNames.Lobby, Build)], Cards = TownViews.Cards };

    static void Build(Scene scene)
    {
        var db = TownScene.Build(scene);
        var panels = new LobbyPanels(scene);
        var lm = scene.Add(new LobbyManager(panels, TownViews.AddWelcome(scene), db));
        var lancher = scene.Add(new LobbyLancher(lm, panels));
        scene.Prepare([.. Till.Sounds, Sfx.Wrong]);

        panels.nickname_txt.OnSubmit(() => lancher.접속하기());
        panels.Connect.OnClick(lancher.접속하기);
        panels.ToTitle.ForEach(button => button.OnClick(lancher.타이틀로));
        db.Hud.Menu.Leave.OnClick(lancher.로비로);

        // The index is the card's place in the list and also the index into Role.All, so both must
        // keep one order: the second card plays Role.All[1].
        foreach (var (role, card) in panels.TownRoles.Index())
            card.OnClick($"놀이터플레이_{Role.All[role].Name.Korean}", () => lancher.놀이터플레이(role));
        foreach (var (room, row) in TownRoom.All.Zip(panels.Rooms))
            row.Join.OnClick($"놀이터플레이_방선택_{room.Number}", () => lancher.놀이터플레이_방선택(room));
        foreach (var (role, card) in panels.Fighters.Index())
            card.OnClick($"팀데스매치플레이_{Role.All[role].Name.Korean}", () => lancher.팀데스매치플레이(role));
        panels.CosmicHorror.OnClick(lancher.우주적공포플레이);

        panels.펫_없음but.OnClick("펫_없음_선택but", () => lancher.펫_선택but(null));
        foreach (var kind in PetKind.All)
        {
            panels.ChoosePet[kind].OnClick($"펫_{kind.Name.Korean}_선택but", () => lancher.펫_선택but(kind));
            panels.BuyPet[kind].OnClick($"펫_{kind.Name.Korean}_구매but", () => lancher.펫_구매but(kind));
        }
    }
}

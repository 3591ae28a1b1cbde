using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Game.Multiplayer.Pets;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>Builds the town into the lobby's scene, and wires it.</summary>
static class TownScene
{
    const int FrameRate = 50;
    const float MusicVolume = 0.8f;

    public static DatabaseMultiplayerTown Build(Scene scene)
    {
        var bgm = scene.Open(FrameRate, Tunes.Town, MusicVolume);
        var town = new TownSet(scene);
        var hud = new TownHud(scene);
        var sound = scene.Add(new TownSound(town, bgm));
        var chat = scene.Add(new MultiplayerChatDatabase(hud.Chat));
        var db = scene.Add(new DatabaseMultiplayerTown(town, hud, chat));
        var harvest = scene.Add(new MushroomHarvest(db, town.Shop, sound.shop_bgm, scene.AddAds()));
        var controller = scene.Add(new MultiplayerController(db, chat, harvest));

        scene.Add(new PetKeeper(db));
        town.Bus.Node.Add(new MultiplayerBusController(town.Bus.Node.AddNetworkView(), town.Bus));
        town.Rabbit.Add(new MultiplayerPetController(town.Rabbit.AddNetworkView(), Critters.Rabbit(town.Rabbit, Critters.Brown)));
        town.Shop.Counter.Add(new MultiplayerShopperTrigger(town.Shop, hud.Shop, harvest));
        scene.AllowSpawns([.. TownAvatar.Prefabs, .. PetKind.All.Select(kind => kind.Prefab)]);
        scene.Prepare(Sfx.Chew, Sfx.Correct, Sfx.Reward);
        // A pet, the bus and the rabbit can wait a few ticks for their ways; the tick has a whole room to carry. The rabbit
        // seeks a new way across the town every second, and 600 cells keep each tick's share of that to a tenth of a millisecond.
        scene.Navigation.CellsPerTick = 600;
        scene.Navigation.Bake(town.Walkable);

        hud.Shop.BuyFood.OnClick(controller.마을상점_사료구매but);
        hud.Shop.StartHarvest.OnClick(controller.버섯채집시작but);
        hud.Shop.TakeReward.OnClick(controller.버섯채집골드받기but);
        hud.interact_but.OnClick(controller.상호작용but);
        hud.Pet.pet_give_food_but.OnClick(controller.펫_사료먹이기but);
        hud.Pet.pet_size_but.OnClick(controller.펫_크기_강화but);
        hud.Pet.pet_speed_but.OnClick(controller.펫_속도_강화but);
        hud.Dance.OnClick(controller.댄스but);

        hud.Chat.Talk.OnClick(controller.채팅켜기but);
        hud.Chat.CloseTalk.OnClick(controller.채팅켜기but);
        hud.Chat.Mute.OnClick(controller.채팅뮤트but);
        hud.Chat.Pictures.OnClick(controller.이모티콘켜기but);
        hud.Chat.Send.OnClick(controller.채팅입력but);
        hud.Chat.chat_input.OnSubmit(() => controller.채팅입력but()).OnEscape(controller.채팅켜기but);
        foreach (var (index, button) in hud.Chat.Emojis.Index())
            button.OnClick($"emoji{index + 1}_but", () => controller.emoji_but(index));
        return db;
    }
}

/*
 * Ties each kind of pet to its save keys, its network prefab and its card picture, all derived
 * from the name and the one Build function. The saved choice is turned back into a kind by its
 * place in the list.
 */
using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Pets;

/// <summary>A kind of pet, with the keys under which it is saved.</summary>
/// <param name="Number">What <see cref="ChosenKey"/> holds while it is chosen.</param>
public sealed record PetKind(int Number, Phrase Name, Sprite Icon, Func<Node, Critter> Build)
{
    public const string ChosenKey = "Multiplayer_Pet";
    public const int Price = 20;

    /// <summary>
    /// A kind's Number must be its place here counted from 1, because Chosen uses the setting less
    /// one as an index: 2 gives the rabbit, while 0 gives index -1 and so null.
    /// </summary>
    public static IReadOnlyList<PetKind> All { get; } =
    [
        new(1, new("시고르자브종", "Crossbreed"), Icons.Paw, Critters.Puppy),
        new(2, new("토끼", "Rabbit"), Icons.Rabbit, node => Critters.Rabbit(node, Critters.White)),
    ];

    /// <summary>
    /// The English name is part of these keys, so changing it would cut a pet off from its saved
    /// growth.
    /// </summary>
    public string BoughtKey { get; } = $"Multiplayer_Pet_{Name.English}_Bought";
    public string PointsKey { get; } = $"Multiplayer_{Name.English}_Growpoint";
    public string ProgressKey { get; } = $"Multiplayer_{Name.English}_Growprogress";
    public string SizeKey { get; } = $"Multiplayer_{Name.English}_Size";
    public string SpeedKey { get; } = $"Multiplayer_{Name.English}_Speed";

    public NetworkPrefab Prefab { get; } =
        new($"Pet_{Name.English}", view => view.Node.Add(new MultiplayerPetController(view, Build(view.Node))));

    public Still Picture { get; } = new($"pet/{Name}", scene => PetPortrait.Stage(scene, Build));

    /// <summary>Null for no pet.</summary>
    public static PetKind? Chosen(GameLoop game) => All.ElementAtOrDefault(game.Settings.GetInt(ChosenKey) - 1);
}

using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Game.Multiplayer.Pets;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The player's stay in the town: the avatar and its pet, what it aims at, and the Chuseok surprise.</summary>
public sealed class DatabaseMultiplayerTown(TownSet town, TownHud hud, MultiplayerChatDatabase chat) : Component, IPhysicsUpdate
{
    const float Reach = 3;
    const int ChuseokSeconds = 60;

    static readonly Vector3 Arrival = new(50, 3, 15);

    bool looking_shopper;
    int chuseok_timer;

    /// <summary>Raised when the player has come into a town room.</summary>
    public event Action? Entered;

    public TownHud Hud => hud;

    /// <summary>Null outside a town room.</summary>
    public Avatar? my_player { get; private set; }

    /// <summary>Null outside a town room, or with no pet chosen.</summary>
    public MultiplayerPetController? Pet { get; private set; }

    /// <summary>What is straight ahead, within reach.</summary>
    public Hit? Aim => my_player?.Walker is { } walker ? Scene.Physics.Ray(walker.Eyes.Camera.Node, Reach) : null;

    /// <summary>While it is on, the walking keys are dead.</summary>
    public bool dancing
    {
        get;
        set
        {
            field = hud.Dance.IsSelected = value;
            hud.Movement.Active = !value;
            if (my_player?.Walker is { } walker)
                walker.HasStick = walker.HasJumpButton = !value;
        }
    }

    public void Enter()
    {
        var prefab = TownAvatar.Prefabs[Game.AppState.multiplayer_character_select];
        my_player = Game.Network.Spawn(prefab, Arrival).Node.Get<Avatar>();
        if (PetKind.Chosen(Game) is { } kind)
            Pet = Game.Network.Spawn(kind.Prefab, Arrival).Node.Get<MultiplayerPetController>();
        hud.Menu.Sensitivity.tcm = my_player.Look;
        hud.Open();
        Entered?.Invoke();
    }

    /// <summary>The room's objects are gone by now.</summary>
    public void Leave()
    {
        (my_player, Pet, hud.Menu.Sensitivity.tcm) = (null, null, null);
        dancing = looking_shopper = chat.chat_input_on = chat.emoji_on = false;
        hud.Close();
    }

    public void PhysicsUpdate()
    {
        hud.ShowHoldings(Game.Datas.골드, Game.Datas[SettingKeys.PetFood]);
        if (Aim is { } hit)
            looking_shopper = hit.Name == TownShop.KeeperName;
    }

    protected override void Start() => Run(추석이스터에그());

    /// <summary>Rewards a minute's stare at the shopkeeper; on the master, it also keeps the town's rabbit on the move.</summary>
    IEnumerable<Wait> 추석이스터에그()
    {
        var rabbit_agent = town.Rabbit.Get<Agent>();
        while (true)
        {
            chuseok_timer = looking_shopper ? chuseok_timer + 1 : 0;
            if (chuseok_timer > ChuseokSeconds)
            {
                hud.chuseok_panel.Show();
                Node.Play(Sfx.Coin);
                (looking_shopper, chuseok_timer) = (false, 0);
            }
            if (Game.Rooms.IsMaster)
                rabbit_agent.Destination = new(Game.Random.Range(0, 100), 0.3f, Game.Random.Range(-60, 60));
            yield return Wait.Seconds(1);
        }
    }
}

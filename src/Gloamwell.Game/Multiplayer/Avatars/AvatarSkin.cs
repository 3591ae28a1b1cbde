using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Platform.Rooms;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>
/// Shows an avatar, on every client, in what its owner has equipped. The look is no property: the owner tells the room when
/// it arrives, and again for each newcomer.
/// </summary>
public sealed class AvatarSkin(NetworkView pv, Role role, Puppet puppet) : RoomListener, IUsesRecipes
{
    const float Earshot = 14;

    readonly Machinery? machinery = Machinery.Of(role.Character);
    AudioSource footstep_L = null!;
    AudioSource footstep_R = null!;
    Particles? thunder;
    Routine? crackling;

    public void Footstep_L_Sound() => footstep_L.Play();

    public void Footstep_R_Sound() => footstep_R.Play();

    public void ListRecipes(ISet<Recipe> recipes) => recipes.UnionWith([.. machinery?.Sounds ?? [], Sfx.StepMachine]);

    protected override void OnAttach()
    {
        (footstep_L, footstep_R) = (AddFoot(), AddFoot());
        puppet.Performer.Stepped += Step;

        foreach (var (skin, _, call) in role.Skins)
            pv.On(call, () => Wear(skin));
        foreach (var (hat, call) in AvatarCalls.Hats)
            pv.On(call, () => puppet.Dress(puppet.Outfit with { Hat = hat }));
        foreach (var (index, sound) in (machinery?.Sounds ?? []).Index())
            pv.On(AvatarCalls.Crackles[index], () => Crackle(sound));
        foreach (var part in MadeSkins.SelectMany(made => made.Parts))
        foreach (var (value, call) in part.Calls.Index())
            pv.On(call, () => puppet.Dress(part.Wear(puppet.Outfit, value)));
    }

    protected override void Start() => Announce();

    protected internal override void OnPlayerEntered(RoomPlayer player) => Announce();

    IEnumerable<AvatarCalls.MadeSkin> MadeSkins => role.Character == Character.Psychopath ? AvatarCalls.MadeSkins : [];

    void Announce()
    {
        if (!pv.IsMine)
            return;
        스킨();
        악세사리();
    }

    /// <summary>Tells the room of the equipped skin, or else of the parts of a player-made one.</summary>
    void 스킨()
    {
        if (role.Skins.FirstOrDefault(skin => IsOn(skin.Key)) is { } worn)
        {
            pv.Send(worn.Call);
            return;
        }
        foreach (var part in MadeSkins.FirstOrDefault(made => IsOn(made.Key))?.Parts ?? [])
            if (part.Calls.ElementAtOrDefault(Game.Settings.GetInt(part.Key)) is { } call)
                pv.Send(call);
    }

    /// <summary>Tells the room of the equipped hat.</summary>
    void 악세사리()
    {
        if (AvatarCalls.Hats.TryGetValue(Wardrobe.Worn(Game.Settings, role.Character).Hat, out var call))
            pv.Send(call);
    }

    void Wear(Skin skin)
    {
        puppet.Dress(puppet.Outfit.WithSkin(skin));
        if (skin == Skin.CompleteMachine)
            footstep_L.Clip = footstep_R.Clip = Sfx.StepMachine;
        if (skin is Skin.UnstableMachine or Skin.CompleteMachine && pv.IsMine && crackling is not { IsRunning: true })
            crackling = Run(기계소리(machinery!));
    }

    /// <summary>Has every copy crackle now and then, for as long as a machine skin is equipped.</summary>
    IEnumerable<Wait> 기계소리(Machinery machine)
    {
        while (machine.Keys.Any(IsOn))
        {
            yield return Wait.Seconds(role.CrackleSeconds);
            pv.Send(AvatarCalls.Crackles[machine.Sounds.IndexOf(machine.DrawSound(Game.Random))]);
        }
    }

    void Crackle(SoundRecipe sound)
    {
        (thunder ??= CharacterSkin.AddSparks(puppet)).Play();
        Node.PlayHere(sound, range: Earshot);
    }

    void Step(Side side)
    {
        if (side == Side.Left)
            Footstep_L_Sound();
        else
            Footstep_R_Sound();
    }

    AudioSource AddFoot() => Node.AddSound(Sfx.StepGravel, volume: 0.55f, range: Earshot);

    bool IsOn(string key) => Game.Settings.GetInt(key) == 1;
}

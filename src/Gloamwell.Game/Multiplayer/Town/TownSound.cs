/*
 * Fades the town's tune as the camera nears the shop's radio: silent within 6, and full again from
 * 11, where the radio's own range ends. OnAttach starts the loops and sets shop_bgm, from which
 * Update measures.
 */
namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The village's air, and the shop's radio, to which the town's tune gives way.</summary>
sealed class TownSound(TownSet town, AudioSource bgm) : Component, IUpdate
{
    const float RadioRange = 11;
    const float RadioAlone = 6;

    /// <summary>
    /// Read before Update first changes the volume, so each frame scales the full level and not the
    /// last result.
    /// </summary>
    readonly float fullVolume = bgm.Volume;

    public AudioSource shop_bgm { get; private set; } = null!;

    public void Update()
    {
        if (Camera.Of(Scene) is { } ears)
            bgm.Volume =
                fullVolume
                * Ease.SmoothRamp(RadioAlone, RadioRange, Vector3.Distance(ears.Node.WorldPosition, shop_bgm.Node.WorldPosition));
    }

    protected override void OnAttach()
    {
        Node.AddLoop(Beds.TownDay);
        shop_bgm = town.Shop.Radio.AddLoop(Tunes.Shop, range: RadioRange).AsMusic();
        town.Mill.AddLoop(Sfx.Tap, volume: 0.7f, range: 14);
        town.Grove.AddLoop(Beds.NightInsects, range: 24);
    }
}

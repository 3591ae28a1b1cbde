/*
 * Binds the hotel's action names to sprites of the shared Icons set. The fields are static and
 * readonly, so each takes its sprite from Icons once and keeps it for the life of the program.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>What the hotel's buttons show.</summary>
static class HotelIcons
{
    public static readonly Sprite throw_away_spr = Icons.Down;
    public static readonly Sprite crouch_spr = Icons.Crouch;
    public static readonly Sprite stand_spr = Icons.Walk;
    public static readonly Sprite hand_spr = Icons.Hand;
    public static readonly Sprite grab_spr = Icons.Fist;
    public static readonly Sprite hammer_spr = Icons.Hammer;
    public static readonly Sprite unlock_spr = Icons.Unlock;
    public static readonly Sprite cut_spr = Icons.Scissors;
    public static readonly Sprite shoot_spr = Icons.Target;
    public static readonly Sprite drink_spr = Icons.Bolt;
    public static readonly Sprite trap_spr = Icons.Pin;
}

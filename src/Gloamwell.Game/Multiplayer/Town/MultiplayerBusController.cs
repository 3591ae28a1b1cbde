/*
 * Runs the bus round BusRoute on a timetable of waits. On joining a town room or on a change of
 * master, the master enables its agent and sends the kept call; each client that receives it
 * restarts Route, which times the doors, sounds and legs. Leaving the room or losing the
 * connection parks the bus.
 */
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The bus's timetable. Every client keeps it, for the doors and the sounds; only the master's bus drives.</summary>
sealed class MultiplayerBusController(NetworkView pv, TownBus bus) : RoomListener
{
    const float DoorSeconds = 10;
    const float PullingOut = 6;
    const float Cruising = 10;

    /// <summary>The seconds that it is given to reach each point of <see cref="BusRoute.destination"/>.</summary>
    static readonly float[] LegSeconds = [5, 8.5f, 8.5f, 8.5f, 7];

    static readonly RemoteCall Move_Coroutine = new(
        nameof(Move_Coroutine),
        Delivery.ViaServer,
        From.Master,
        Keep.Latest("route")
    );

    readonly Agent bus_agent = new() { Enabled = false };
    AudioSource bus_moving_sound = null!;
    AudioSource bus_brake_sound = null!;

    public void Bus_Brake_Sound() => bus_brake_sound.Play();

    protected override void OnAttach()
    {
        Node.Add(bus_agent);
        bus_moving_sound = bus.Body.AddSound(Sfx.CarDriving, range: 45);
        bus_moving_sound.Loop = true;
        bus_brake_sound = bus.Body.AddSound(Sfx.BusBrake, range: 35);
        bus.bus_anim.On(TownBus.Brake, Bus_Brake_Sound);
        pv.On(Move_Coroutine, Restart);
    }

    protected internal override void OnJoinedRoom() => TakeTheWheel();

    /// <summary>
    /// The old master's kept call left with it, so the new one must send its own for later joiners.
    /// </summary>
    protected internal override void OnMasterChanged(RoomPlayer master) => TakeTheWheel();

    protected internal override void OnLeftRoom() => Park();

    protected internal override void OnDisconnected(DisconnectCause cause) => Park();

    void TakeTheWheel()
    {
        if (!Rooms.IsMaster || Lobby.TownRoom.All.All(room => room.Name != Rooms.Room!.Name))
            return;
        bus_agent.Enabled = true;
        pv.Send(Move_Coroutine);
    }

    void Restart()
    {
        // A repeated call would otherwise leave two timetables running at once.
        Node.StopRoutines();
        Run(Route());
    }

    void Park()
    {
        // The routine goes first, so that it cannot set another destination after this one is
        // cleared.
        Node.StopRoutines();
        (bus_agent.Destination, bus_agent.Enabled) = (null, false);
        bus_moving_sound.Stop();
        bus.Park();
    }

    IEnumerable<Wait> Route()
    {
        // A joiner hears where the bus is in the same tick as this call. One that is on the road goes on from there.
        yield return Wait.Tick;
        // At (92, 0, 6), half way along the second leg, this gives leg 1 and share 0.5, so the
        // first wait is 4.25 seconds instead of 8.5.
        var (leg, share) = BusRoute.Locate(Node.WorldPosition);
        while (true)
        {
            // Locate gives this leg, one past the last, for a bus at the stop, and the loop below
            // ends on it too, so each later round starts with the front door.
            if (leg == LegSeconds.Length)
            {
                bus_moving_sound.Stop();
                bus.bus_anim.Restart(TownBus.FrontDoor);
                yield return Wait.Seconds(DoorSeconds);
                (leg, share) = (0, 1);
            }
            bus_moving_sound.Play();
            // Only the leg that was joined midway is shortened; share goes back to 1 for the rest.
            for (; leg < LegSeconds.Length; leg++, share = 1)
            {
                (bus_agent.Speed, bus_agent.Destination) = (leg == 0 ? PullingOut : Cruising, BusRoute.destination[leg]);
                // The clock, not arrival, ends a leg, because the agent drives only on the master
                // and the other clients must keep time without it.
                yield return Wait.Seconds(LegSeconds[leg] * share);
            }
            bus_moving_sound.Stop(0.5f);
            bus.bus_anim.Restart(TownBus.BackDoor);
            yield return Wait.Seconds(DoorSeconds);
        }
    }
}

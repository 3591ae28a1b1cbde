using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.NightShift.GhostHouse;

/// <summary>Plays a night by what a player sees and hears, and by nothing else.</summary>
static class ScriptedGuard
{
    const string Morning = "06:00";

    /// <summary>Repairs what the tablet says is broken, and shuts the inner door of the duct in which the clown was last heard.</summary>
    public static void KeepWatch(this Player player, double until = double.MaxValue)
    {
        string? shut = null;
        player.Click("CCTV켜기but");
        while (!player.Reads(Morning) && player.Time < until)
        {
            Assert.True(player.TryUntil(() => player.CanUse("CCTV켜기but") || player.Reads(Morning), 1), "The guard was caught.");
            string? door =
                player.Hears("DuctBells") ? "정면벤트문닫기2"
                : player.Hears("DuctChain") ? "후면벤트문닫기2"
                : shut;
            if (door != shut && player.Try("시스템환풍구보기but") && player.Try(door!) && player.Try("시스템시스템보기but"))
                shut = door;
            _ = player.Try("시스템기계1수리") || player.Try("시스템기계2수리");
            if (player.Hears("Scratch") && player.Reads("Machine1: Unstable"))
                player.ShutOut("정면왼쪽보기but", "왼쪽문닫기but", "왼쪽뒤돌기but");
            if (player.Hears("Growl") && player.Reads("Machine2: Unstable"))
                player.ShutOut("정면오른쪽보기but", "오른쪽문닫기but", "오른쪽뒤돌기but");
            player.Wait(0.3);
        }
    }

    /// <summary>Turns view and beam to each shadow that it hears, and raises the mirror at the machine. Returns how often.</summary>
    public static int WardOffShadows(this Player player, double until = double.MaxValue)
    {
        int wards = 0;
        while (true)
        {
            player.Until(() => player.Hears("GhostPass") || player.Reads(Morning), 300);
            if (player.Reads(Morning))
                return wards;
            player.TurnBothTo("GhostPass");
            player.Until(() => player.Sees("히든소시오패스") || player.Reads(Morning), 8);
            if (player.Time > until)
            {
                player.UntilText(Morning);
                return wards;
            }
            player.Wait(1);
            player.Tap(Key.Space);
            player.Until(() => !player.Sees("히든소시오패스"), 3);
            wards++;
        }
    }

    /// <summary>A machine got past the repairs: holds its door shut until it is heard to give up.</summary>
    static void ShutOut(this Player player, string turn, string door, string turnBack)
    {
        Use("CCTV켜기but", turn, door);
        player.TryUntil(() => player.Hears("HeadBang"), 4);
        Use(door, turnBack, "CCTV켜기but");

        void Use(params string[] controls)
        {
            foreach (string control in controls)
                if (player.TryUntil(() => player.CanUse(control), 1))
                    player.Try(control);
        }
    }

    static void TurnBothTo(this Player player, string sound)
    {
        float Bearing() => player.Look().Heard.FirstOrDefault(heard => heard.Name == sound).Bearing;
        var (view, beam) = Bearing() < 0 ? (Key.A, Key.Q) : (Key.D, Key.E);
        if (Math.Abs(Bearing()) < 8)
            return;
        player.Down(view);
        player.Down(beam);
        player.Until(() => Math.Abs(Bearing()) < 8, 2);
        player.Up(view);
        player.Up(beam);
    }

    /// <summary>Clicks if it can: morning may take a control away at any moment.</summary>
    static bool Try(this Player player, string control)
    {
        if (!player.CanUse(control))
            return false;
        try
        {
            player.Click(control);
        }
        catch (PlaytestException) when (player.Reads(Morning)) { }
        return true;
    }
}

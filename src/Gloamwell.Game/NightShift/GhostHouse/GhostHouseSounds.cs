namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The sounds that the rules play. Each threat has a voice of its own, and it comes from where the threat is.</summary>
sealed class GhostHouseSounds(GuardRoom room)
{
    const float Earshot = 30;

    /// <summary>The sting as a threat is seen.</summary>
    readonly AudioSource 갑툭튀발견sound = room.Root.AddSound(Sfx.StingReveal);

    /// <summary>The sting as it strikes.</summary>
    readonly AudioSource 갑툭튀죽음sound = room.Root.AddSound(Sfx.StingImpact);

    /// <summary>The bells in the front duct. Two ears cannot tell ahead from behind, so each duct has its own sound.</summary>
    readonly AudioSource 정면환풍구sound = From(room, Bearing.Front, Sfx.DuctBells);

    /// <summary>The chain in the back duct.</summary>
    readonly AudioSource 후면환풍구sound = From(room, Bearing.Back, Sfx.DuctChain);

    readonly AudioSource thump = From(room, Bearing.Front, Sfx.HeadBang);
    readonly AudioSource hidden_shadow_sound = From(room, Bearing.Front, Sfx.GhostPass);
    readonly AudioSource hidden_footstep_sound = On(room.Hidden.hidden_sociopath.Node, Sfx.StepMachine);
    readonly AudioSource hidden_robotsound1 = On(room.Hidden.hidden_sociopath.Node, Sfx.Servo);
    readonly AudioSource hidden_robotsound2 = On(room.Hidden.hidden_sociopath.Node, Sfx.RobotVoice);

    /// <summary>Machine 1 goes out of order.</summary>
    public AudioSource 사패고장sound { get; } = From(room, Bearing.Left, Sfx.SpringSnaps);

    /// <summary>Machine 2 goes out of order.</summary>
    public AudioSource 소패고장sound { get; } = From(room, Bearing.Right, Sfx.GearsJam);

    /// <summary>A machine's motors, from wherever it has started to walk.</summary>
    public AudioSource 기계움직임sound { get; } = From(room, Bearing.Left, Sfx.Servo);

    /// <summary>The left door.</summary>
    public AudioSource 문Lsound { get; } = From(room, Bearing.Left, Sfx.WindowSlide);

    /// <summary>The right door.</summary>
    public AudioSource 문Rsound { get; } = From(room, Bearing.Right, Sfx.WindowSlide);

    /// <summary>A tab of the tablet.</summary>
    public AudioSource 버튼클릭sound { get; } = room.Root.AddSound(Sfx.Button);

    /// <summary>A vent door's switch.</summary>
    public AudioSource 비프sound { get; } = room.Root.AddSound(Sfx.Beep);

    /// <summary>The light comes on.</summary>
    public AudioSource 전등sound { get; } = room.Root.AddSound(Sfx.Flicker);

    /// <summary>The dead click of a broken light.</summary>
    public AudioSource 손전등sound { get; } = room.Root.AddSound(Sfx.Flashlight);

    /// <summary>The light breaks.</summary>
    public AudioSource 전등고장sound { get; } = room.Root.AddSound(Sfx.GlassBreak);

    /// <summary>The power fails.</summary>
    public AudioSource 전원꺼짐sound { get; } = room.Root.AddSound(Sfx.PowerDown);

    /// <summary>The music box of the power cut.</summary>
    public AudioSource 뮤직박스노래 { get; } = room.Root.AddSound(Tunes.Lullaby);

    /// <summary>The ghost's laugh. Each time that she shows up somewhere else it starts again, over the end of the last.</summary>
    public AudioSource 귀신웃음소리sound { get; } = LaughAtTheDesk(room);

    /// <summary>The ghost vanishes.</summary>
    public AudioSource 귀신사라짐소리sound { get; } = room.Root.AddSound(Sfx.GhostPass);

    public AudioSource mirrored_sound { get; } = room.Root.AddSound(Sfx.Shock);
    public AudioSource Repaired { get; } = room.Root.AddSound(Sfx.BeepDouble, 0.6f);

    public void Startle()
    {
        room.Root.Game.Vibrate(100);
        갑툭튀발견sound.Play();
    }

    public void Strike()
    {
        room.Root.Game.Vibrate(500);
        갑툭튀죽음sound.Play();
    }

    /// <summary>The clown moves into a duct; in the far part it is half as loud.</summary>
    public void Crawl(Duct duct)
    {
        var source = duct.Side == Bearing.Front ? 정면환풍구sound : 후면환풍구sound;
        source.Volume = Loudness(duct);
        source.Play();
    }

    /// <summary>The clown climbs out of that duct, rattling what it dragged through it: which side matters most now.</summary>
    public void ComesOut(Bearing side) => Crawl(new(side, 2));

    /// <summary>The ghost laughs again, over the end of her last laugh.</summary>
    public void LaughAgain() => 귀신웃음소리sound.Play();

    /// <summary>She is gone, and her laughter with her: a guard whose eyes are shut has only this to go by.</summary>
    public void Vanish()
    {
        StopLaughing();
        귀신사라짐소리sound.Play();
    }

    /// <summary>Silences what the threats were doing, so that a scare has the room to itself.</summary>
    public void Silence()
    {
        기계움직임sound.Stop();
        StopLaughing();
    }

    /// <summary>The machine on that side starts to walk.</summary>
    public void Motors(Bearing side)
    {
        var machine = side == Bearing.Left ? room.Psychopath : room.Sociopath;
        기계움직임sound.Node.Position = machine.Node.Position + new Vector3(0, 1.2f, 0);
        기계움직임sound.Play();
    }

    /// <summary>A threat has met a closed door, and goes away.</summary>
    public void TurnedBack(Bearing side) => Thump(side, 1);

    /// <summary>The clown has met a closed vent door: the far one is heard as far off as its crawling is.</summary>
    public void TurnedBack(Duct duct) => Thump(duct.Side, Loudness(duct));

    public void ShadowComes(Bearing way)
    {
        PlayFrom(way, hidden_shadow_sound);
        if (way.IsDuct)
            Crawl(new(way, 2));
    }

    public void MachineStep()
    {
        hidden_footstep_sound.Play();
        (room.Root.Game.Random.Range(0, 2) == 0 ? hidden_robotsound1 : hidden_robotsound2).Play();
    }

    void StopLaughing() => 귀신웃음소리sound.Stop(0.3f);

    void Thump(Bearing side, float volume)
    {
        thump.Volume = volume;
        PlayFrom(side, thump);
    }

    /// <summary>The far part of a duct is half as loud as the part that opens into the room.</summary>
    static float Loudness(Duct duct) => duct.Part / 2f;

    static void PlayFrom(Bearing way, AudioSource source)
    {
        source.Node.Position = Mouth(way);
        source.Play();
    }

    // Just inside the room, so that the walls do not muffle what the player has to tell apart.
    static Vector3 Mouth(Bearing way) => way.At(GuardRoom.Reach - 0.4f, height: 1.4f);

    /// <summary>From where the ghost shows herself, so that a guard who is looking elsewhere hears which way to turn.</summary>
    static AudioSource LaughAtTheDesk(GuardRoom room)
    {
        var laugh = On(room.Root.Add(Sfx.GhostLaugh.Name, Bearing.Front.At(1.1f, height: 1.2f)), Sfx.GhostLaugh);
        laugh.Overlaps = true;
        return laugh;
    }

    static AudioSource From(GuardRoom room, Bearing way, SoundRecipe sound) => On(room.Root.Add(sound.Name, Mouth(way)), sound);

    static AudioSource On(Node place, SoundRecipe sound) => place.AddSound(sound, range: Earshot);
}

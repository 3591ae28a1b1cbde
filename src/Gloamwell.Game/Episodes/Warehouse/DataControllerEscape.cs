using static Gloamwell.Game.Episodes.Warehouse.LanguageDatabaseEscape;

namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The parts of the story, by the value that the checkpoint has in each.</summary>
public enum Phase
{
    Room,
    Outside,
    Kidnapped,
}

/// <summary>The episode's set, panels and state, and its start from the stored checkpoint.</summary>
sealed class DataControllerEscape : Component
{
    public const string CheckpointKey = "checkpoint";
    public const string ScareKey = "갑툭튀";
    public const string EndingKey = "탈출엔딩";

    const int FrameRate = 55;
    const int EndingGold = 2;
    const float NoticeSeconds = 1;

    public DataControllerEscape(Scene scene)
    {
        bgm = scene.Open(FrameRate, Tunes.Tension, volume: 0.6f);
        jumpscare2 = scene.Root.AddSound(Sfx.StingDeath);
        심장소리 = scene.Root.AddSound(Sfx.HeartbeatFast);
        심장소리.Loop = true;
        Set = new(scene);
        Record = new(scene.Game, ScareKey, EndingKey, EndingGold);

        var canvas = scene.Canvas();
        가리개Anim = canvas.Fader(0.6f, liftSeconds: 1.2f, name: "가리개", blocks: false);
        Board = new(canvas, Set.Films);
        checkpointtxt = Board.Notice(Icons.Pin, CheckpointReached);
        열쇠휙득txt = Board.Notice(Icons.Key, KeyObtained);
        열쇠없음txt = Board.Notice(Icons.Lock, NoKey);
        Pause = scene.AddPauseMenu();
    }

    public EscapeSet Set { get; }
    public Storyboard Board { get; }
    public EpisodeRecord Record { get; }
    public PauseMenu Pause { get; }
    public DeathPanel deathpanel { get; set; } = null!;
    public AudioSource bgm { get; }
    public AudioSource jumpscare2 { get; }

    /// <summary>The heartbeat in the dark.</summary>
    public AudioSource 심장소리 { get; }

    /// <summary>The black cover over the picture.</summary>
    public Animator 가리개Anim { get; }

    public Widget checkpointtxt { get; }

    /// <summary>The notice that the killer's key has been taken.</summary>
    public Widget 열쇠휙득txt { get; }

    /// <summary>The notice that the gate needs a key.</summary>
    public Widget 열쇠없음txt { get; }

    /// <summary>A stored value that names no phase is the room.</summary>
    public Phase Checkpoint
    {
        get => (Phase)Game.Settings.GetInt(CheckpointKey) is var phase && Enum.IsDefined(phase) ? phase : Phase.Room;
        set => Game.Settings.SetInt(CheckpointKey, (int)value);
    }

    public static PanelText FirstPanelOf(Phase phase) =>
        phase switch
        {
            Phase.Outside => 질문5텍스트,
            Phase.Kidnapped => 납치패널대화1,
            _ => 질문1텍스트,
        };

    public void Enter(Phase phase)
    {
        Set.CutTo(phase);
        bgm.Pitch = phase == Phase.Kidnapped ? 2 : 1;
        Board.Show(FirstPanelOf(phase));
    }

    public void AnnounceCheckpoint()
    {
        checkpointtxt.Show();
        Node.After(NoticeSeconds, 체크포인트);
    }

    protected override void Start()
    {
        Enter(Checkpoint);
        if (Checkpoint == Phase.Outside)
            Set.DoorAnim.Pose("open");
        if (Checkpoint != Phase.Room)
            AnnounceCheckpoint();
    }

    /// <summary>Takes the checkpoint notice down.</summary>
    void 체크포인트() => checkpointtxt.Hide();
}

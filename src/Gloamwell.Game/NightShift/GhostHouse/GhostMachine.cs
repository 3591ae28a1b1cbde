/*
 * Runs one machine as a small state machine that Haunt steps at the threat's pace, while the
 * player acts on it through ToggleDoor and Repair. GoTo makes every change of step, so that the
 * pose and the repair buttons follow. The two machines share one repair slot, which is why each
 * looks at the other's state.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>
/// One of the two machines that go out of order and walk up a hall. A repair puts it right wherever it is; a shut door only
/// sends it back.
/// </summary>
sealed class GhostMachine(DatabaseGhostHouse db, int number, Scare scare, Animator door, AudioSource breakdown)
{
    const float SecondsAtDoor = 8;
    const float SecondsToRepair = 10;

    Step step;
    bool isFixing;

    enum Step
    {
        InOrder,
        Idle,
        Hall,
        AtDoor,
    }

    /// <summary>Its door is closed.</summary>
    public bool IsShutOut { get; private set; }

    public bool IsInDoorway => step == Step.AtDoor && !IsShutOut;

    Animator Body => scare.Threat(db.Room);
    GhostMachine Other => this == db.Psychopath ? db.Sociopath : db.Psychopath;
    SystemTablet.Line Line => db.Hud.Tablet.Machines[number - 1];

    public IEnumerable<Wait> Haunt(Pace pace)
    {
        while (!db.gameover)
        {
            // A failed draw leaves a machine in order as it is, but sends one in the hall back to
            // Idle through the last case. The guarded cases must therefore stay above the plain
            // ones.
            switch (step)
            {
                case Step.InOrder when pace.Draw(db.Game.Random):
                    BreakDown();
                    break;
                case Step.Idle:
                    GoTo(Step.Hall, "hall");
                    break;
                case Step.Hall when pace.Draw(db.Game.Random):
                    GoTo(Step.AtDoor, "jumpscareready");
                    break;
                case Step.AtDoor when !IsShutOut:
                    db.Spring(scare);
                    break;
                case Step.AtDoor:
                    db.Sounds.TurnedBack(scare.From);
                    GoTo(Step.Idle);
                    break;
                case Step.Hall:
                    GoTo(Step.Idle);
                    break;
            }
            // The door is read only when these 8 seconds are over, so it must be shut at that
            // moment. A repair goes on meanwhile: begun 3 seconds before arrival, it ends 7
            // seconds into the wait and saves the guard; begun 1 second before, it ends too late.
            yield return step == Step.AtDoor ? Wait.Seconds(SecondsAtDoor) : pace.Pause;
        }
    }

    public void ToggleDoor()
    {
        IsShutOut = !IsShutOut;
        door.Set("close", IsShutOut);
        db.Hud.DoorButton(scare.From).IsSelected = IsShutOut;
    }

    public void Repair()
    {
        isFixing = true;
        Line.Status.Text = GhostHouseTexts.Fixing;
        Line.ShowProgress(SecondsToRepair);
        OfferRepairs();
        db.After(SecondsToRepair, FinishRepair);
    }

    void FinishRepair()
    {
        if (db.gameover)
            return;
        // Cleared before GoTo, whose OfferRepairs would otherwise still find the repair slot
        // taken.
        isFixing = false;
        Line.Status.Text = GhostHouseTexts.Stable.With(number);
        db.Sounds.Repaired.Play();
        GoTo(Step.InOrder);
    }

    void BreakDown()
    {
        Line.Status.Text = GhostHouseTexts.Unstable.With(number);
        breakdown.Play();
        GoTo(Step.Idle);
    }

    void GoTo(Step next, string? clip = null)
    {
        step = next;
        Body.Reset();
        if (clip is not null)
            Body.Set(clip);
        OfferRepairs();
    }

    /// <summary>One repair runs at a time, and none can be begun on a machine that is at its door.</summary>
    void OfferRepairs()
    {
        bool isFree = !isFixing && !Other.isFixing;
        Line.Fix.Interactable = isFree && (step is Step.Idle or Step.Hall);
        Other.Line.Fix.Interactable = isFree && (Other.step is Step.Idle or Step.Hall);
    }
}

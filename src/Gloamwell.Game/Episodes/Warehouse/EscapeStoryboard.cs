/*
 * Wires up the episode in one call of Write: panels are built hidden, and cues are bound to what
 * they cause. Play then goes round a loop: an answer sets a boolean on an animator, the film
 * raises cues, and a cue shows the next panel, sets off a reaction or reaches an ending. The first
 * panel of a phase is shown by DataControllerEscape.Enter instead. Answers are paired with a
 * panel's lines by position, so their order here must follow the text.
 */
using static Gloamwell.Game.Episodes.Warehouse.LanguageDatabaseEscape;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The story from top to bottom: each panel with its answers, and the cue that leads to it.</summary>
sealed class EscapeStoryboard(DataControllerEscape dce, MiniGameAnimationController controller)
{
    static readonly Phrase Psychopath = new("사이코패스", "Psychopath");

    readonly Storyboard board = dce.Board;
    readonly EscapeSet set = dce.Set;
    readonly Reaction[] reactions = Reactions.Of(dce.Set);

    public void Write(ToTitleEscape exits)
    {
        // The board searches only EscapeSet.Films, which leaves out DoorAnim. A cue that none of
        // those films raises is bound to nothing, without an error.
        foreach (var reaction in reactions)
            board.On(reaction.Cue, () => controller.React(reaction));
        // AddSound runs once for each row, during this setup; the cue only calls Play on the
        // source it made.
        foreach (var (cue, sound) in Reactions.Sounds)
            board.On(cue, controller.Node.AddSound(sound).Play);
        board.On(Dead, controller.Dead);

        TheLockedRoom();
        ThePaths();
        TheTalk();
        TheFight();
        TheEndings(exits);
    }

    // csharpier-ignore
    void TheLockedRoom()
    {
        board.Ask(질문1텍스트, Inside("Q1Run", "run", scare: 2), Inside("Q1KickTable", "kick", scare: 1), Inside("Q1Sneak", "sneak"));

        board.Lead(Question1To2, 질문2텍스트);
        board.Ask(질문2텍스트, Inside("Q2DoorOpenClip", "clip", scare: 4), Inside("Q2LookForKey", "findkey"), Inside("Q2Ask", "ask", scare: 3));

        board.Lead(Question2To3, 질문3텍스트);
        board.Ask(질문3텍스트, Inside("Q3UnderDesk", "underdesk", scare: 5), Inside("Q3InPocket", "pocket"), Inside("Q3AroundDoor", "arounddoor"));

        board.Lead(Question3To4, 질문4텍스트);
        // This answer does two things in order: it starts the film, then puts up the checkpoint
        // notice.
        var slowly = Inside("Q4OpenDoorSlow", "opendoorslow");
        board.Ask(질문4텍스트,
            Inside("Q4OpenDoorFast", "opendoorfast"),
            slowly with { Choose = slowly.Choose + dce.AnnounceCheckpoint },
            Inside("Q4WaitForSituation", "waitforsituation"));
        board.On(Question4CloseDoor, () => set.DoorAnim.Set("open", false));
    }

    // csharpier-ignore
    void ThePaths()
    {
        // Enter shows 질문5텍스트 itself, through FirstPanelOf, so this cue needs no Lead.
        board.On(Question4To5, () => dce.Enter(Phase.Outside));
        board.Ask(질문5텍스트, Outside("패널5달리기", "run1"), Outside("패널5걷기", "walk1"), Outside("패널5뒤돌아보기", "goback1"));

        board.Lead(Question5To6, 질문6텍스트);
        board.Ask(질문6텍스트, Outside("패널6왼쪽", "goleft2"), Outside("패널6오른쪽", "goright2"));

        board.Lead(Question6Toleft1, 패널왼쪽1);
        board.Ask(패널왼쪽1, Outside("패널왼쪽1무시하고간다", "left1skip"), Outside("패널왼쪽1질문한다", "left1ask"), Outside("패널왼쪽1공격", "left1attack"));

        board.Lead(Left1toLeft11, 패널왼쪽11);
        board.Ask(패널왼쪽11, Outside("패널왼쪽11머리", "left11attackhead"), Outside("패널왼쪽11등", "left11attackback"));

        board.Lead(Left1toLeft2, 패널왼쪽2);
        board.Ask(패널왼쪽2, Outside("패널왼쪽2되돌아간다", "left2goback"), Outside("패널왼쪽2제압", "left2attack"));

        board.Lead(Left2toLeft21, 패널왼쪽21);
        board.Ask(패널왼쪽21, Outside("패널왼쪽21팔", "left21arm"), Outside("패널왼쪽21목", "left21neck"), Outside("패널왼쪽21몸으로찍는다", "left21body"));
        board.On(킬러쓰러짐, controller.킬러쓰러짐);

        board.Lead(Left21toLeft22, 패널왼쪽22);
        board.Ask(패널왼쪽22, Outside("패널왼쪽22왼쪽", "left22left"), Outside("패널왼쪽22오른쪽", "left22right"));

        board.Lead(Question6Torright1, 패널오른쪽1);
        board.Ask(패널오른쪽1, Outside("패널오른쪽1왼쪽", "right1tripple"), Outside("패널오른쪽1정면", "right1front"));

        board.Lead(right1Toright2, 패널오른쪽2);
        board.Ask(패널오른쪽2, Outside("패널오른쪽2사람에게", "right2left"), Outside("패널오른쪽2앞으로", "right2front"));
        // The notice is not one of the board's panels, so showing another panel does not take it
        // down; the second cue has to.
        board.On(열쇠없음, dce.열쇠없음txt.Show);
        board.On(킬러키없음갑툭튀, dce.열쇠없음txt.Hide);

        board.On(페이드아웃, () => dce.가리개Anim.Set("fadeout"));
        board.On(납치성공, controller.납치성공);
        board.On(페이드인, () => dce.가리개Anim.Set("fadeout", false));
    }

    void TheTalk()
    {
        Action quietly = React(납치갑툭튀약함),
            inAFury = React(납치갑툭튀강함),
            forSport = React(납치범플레이어풀어줌),
            atAPrice = controller.납치댓가;

        // The line comes first, then the outcome of each answer: here 납치패널대화11, 납치대화12 and the
        // reaction to 납치갑툭튀강함.
        Talk(납치패널대화1, To(납치패널대화11), To(납치대화12), inAFury);
        Talk(납치패널대화11, To(엔딩34루트1), To(엔딩25루트1), To(납치대화113));
        AnswersWaitFor(집에갈수있는선택지, Talk(납치대화113, quietly, To(납치대화12)), "대화113답");
        Talk(납치대화12, To(엔딩34루트1), To(엔딩34루트21));

        // The bluff about the detectives.
        Talk(엔딩25루트1, To(엔딩25루트11), quietly);
        Talk(엔딩25루트11, To(엔딩25루트111), To(엔딩2루트112));
        Talk(엔딩25루트111, To(엔딩25루트1111), quietly);
        Talk(엔딩25루트1111, atAPrice, inAFury);
        Talk(엔딩2루트112, To(엔딩2루트1121), atAPrice);
        Talk(엔딩2루트1121, To(엔딩2루트11211), inAFury);
        Talk(엔딩2루트11211, React(풀어줌), To(엔딩2to5루트));
        Talk(엔딩2to5루트, forSport, atAPrice);
        // This panel goes up during "letgo", a clip that does not bear its name, so the binding
        // that Talk makes by name does not cover it.
        Speaks("letgo", 좋아풀어주지패널);
        Talk(좋아풀어주지패널, () => set.납치CamAnim.Set("gohome"), React(집에안가서죽임));

        // The dare.
        Talk(엔딩34루트1, forSport, To(엔딩34루트21));
        Talk(엔딩34루트21, forSport, To(엔딩34루트211));
        Talk(엔딩34루트211, quietly, To(엔딩34루트212));
        Talk(엔딩34루트212, atAPrice, inAFury);
    }

    void TheFight()
    {
        Speaks("letgoforfun", 엔딩34풀어줌);
        var dare = board.Ask(엔딩34풀어줌, Blow(루트34목을때려기절), Blow(루트34주먹으로안면가격));
        dare.Say(엔딩34풀어줌.Prompt, Psychopath);
        AnswersWaitFor(납치범공격, dare.Hidden(), "엔딩루트but");

        board.On(총꺼냄, set.Cellar.권총.Show);
        board.Lead(엔딩34, 징벌루트);
        board.Ask(
            징벌루트,
            Play(nameof(총을쏜다), set.납치CamAnim, "shoot"),
            Play(nameof(자비를베푼다), set.납치CamAnim, "mercy")
        );

        Answer Blow(Story cue) => new(cue.ToString(), React(cue));
    }

    void TheEndings(ToTitleEscape exits)
    {
        board.On(설득, () => controller.ShowEnding(1, Phase.Room));
        board.On(자비를베푼다, () => controller.ShowEnding(2));
        board.On(총을쏜다, () => controller.ShowEnding(3));
        board.On(댓가결과, () => controller.ShowEnding(4));
        board.On(탈출, () => controller.ShowEnding(5, Phase.Room));

        foreach (var (index, ending) in Endings.Index())
        {
            // Adds the index to the enum value: 0 gives 탈출엔딩1, and 2 the value two above it. The
            // ending members of Story must stay consecutive and in the order of Endings, or an
            // ending is stored under another's name.
            var earned = 탈출엔딩1 + index;
            board.Ending(ending, exits.생존타이틀로);
            board.On(earned, () => dce.Game.Settings.SetInt(earned.ToString(), 1));
        }
    }

    /// <summary>
    /// The scare is only flagged, once its film has been set going; gold and key follow in
    /// EpisodeRecord.RecordScares. Without a number the answer just plays its film.
    /// </summary>
    Answer Inside(string handler, string boolean, int? scare = null)
    {
        var answer = Play(handler, set.CamAnim, boolean);
        return scare is { } number ? answer with { Choose = answer.Choose + (() => dce.Record.RaiseScare(number)) } : answer;
    }

    Answer Outside(string handler, string boolean) => Play(handler, set.ChaseCamAnim, boolean);

    static Answer Play(string handler, Animator film, string boolean) => new(handler, () => film.Set(boolean));

    /// <summary>One of his lines. Its answers report the panel's name and their number, as in 납치대화113답2.</summary>
    Question Talk(PanelText line, params Action[] outcomes)
    {
        var question = board.Ask(
            line,
            [.. outcomes.Select((outcome, index) => new Answer($"{line.Name}답{index + 1}", outcome))]
        );
        question.Say(line.Prompt, Psychopath);
        // A line is bound here only if he has a clip of the same name; one spoken in another clip
        // needs its own call of Speaks.
        if (set.협상PsychoAnim.Has(line.Name))
            Speaks(line.Name, line);
        return question.Hidden();
    }

    /// <summary>
    /// Binds this one clip. Through board.On, every film state that raises PsychopathSpeaks would
    /// put up the same line.
    /// </summary>
    void Speaks(string boolean, PanelText line) =>
        set.협상PsychoAnim[boolean].On(PsychopathSpeaks.AsCue(), () => board.Show(line));

    /// <summary>
    /// Starts his clip but shows no panel yet; that waits until the clip raises PsychopathSpeaks.
    /// </summary>
    Action To(PanelText line) => () => set.협상PsychoAnim.Set(line.Name);

    /// <summary>
    /// The reaction is looked up when the answer is chosen, so a cue with no reaction, or with two,
    /// throws then and not during Write.
    /// </summary>
    Action React(Story cue) => () => controller.React(reactions.Single(reaction => reaction.Cue == cue));

    /// <summary>Lets his line hang in the air: the answers, named after what they are, appear only at a cue.</summary>
    void AnswersWaitFor(Story cue, Question question, string answered)
    {
        // Covers the first two answers, so the question needs at least two. "대화113답" names them
        // 대화113답1 and 대화113답2.
        Button[] answers = [question[0].Named(answered + 1), question[1].Named(answered + 2)];
        void Offer(bool offered) => Array.ForEach(answers, answer => answer.Enabled = offered);
        // Bound in all his speaking clips, so the answers are withheld afresh whenever a line
        // begins, until the cue offers them.
        board.On(PsychopathSpeaks, () => Offer(false));
        board.On(cue, () => Offer(true));
    }
}

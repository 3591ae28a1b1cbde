namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The cues of the warehouse's films. <see cref="Reactions"/> and <see cref="EscapeStoryboard"/> say what each means.</summary>
public enum Story
{
    // On to the next panel.
    Question1To2,
    Question2To3,
    Question3To4,
    Question4To5,
    Question5To6,
    Question6Toleft1,
    Left1toLeft11,
    Left1toLeft2,
    Left2toLeft21,
    Left21toLeft22,
    Question6Torright1,
    right1Toright2,

    // The locked room.
    Question1PsychopathKicked,
    Question1PsychopathCatch,
    Question2and3and4PsychopathWakeUp,
    Question3PsyhopathLookPlayer,
    Question4PsychopathRunBehind,
    사이코패스문뒤대기,
    Question4OpenDoor,
    Question4CloseDoor,
    PsychopathAnswers,
    PsychopathVanishes,

    // The killer on the paths.
    킬러무시하고간다,
    킬러머리공격당함,
    킬러등공격당함,
    킬러되돌아간다붙잡기,
    킬러팔제압,
    킬러목제압,
    킬러키없음갑툭튀,
    킬러뒷통수,
    킬러쓰러짐,
    열쇠없음,
    킬러플레이어납치,
    납치성공,
    페이드아웃,
    페이드인,

    // The talk across the table, and the fight.
    PsychopathSpeaks,
    납치갑툭튀약함,
    납치갑툭튀강함,
    집에갈수있는선택지,
    풀어줌,
    집에안가서죽임,
    납치범플레이어풀어줌,
    납치범공격,
    루트34목을때려기절,
    루트34주먹으로안면가격,
    목을때려기절,
    주먹으로안면가격,
    엔딩34,
    총꺼냄,

    // Endings, and death.
    설득,
    자비를베푼다,
    총을쏜다,
    댓가결과,
    탈출,
    탈출엔딩1,
    탈출엔딩2,
    탈출엔딩3,
    탈출엔딩4,
    탈출엔딩5,
    Dead,

    // Sounds.
    Kick,
    HeadButt,
    열쇠소리,
    총장전소리,
    갑툭튀소리,
}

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

    /// <summary>The psychopath waits behind the door.</summary>
    사이코패스문뒤대기,

    Question4OpenDoor,
    Question4CloseDoor,
    PsychopathAnswers,
    PsychopathVanishes,

    // The killer on the paths.
    /// <summary>The player walks past the killer.</summary>
    킬러무시하고간다,

    /// <summary>The killer is struck on the head.</summary>
    킬러머리공격당함,

    /// <summary>The killer is struck in the back.</summary>
    킬러등공격당함,

    /// <summary>The killer catches the player turning back.</summary>
    킬러되돌아간다붙잡기,

    /// <summary>The player goes for the killer's arm.</summary>
    킬러팔제압,

    /// <summary>The player goes for the killer's neck.</summary>
    킬러목제압,

    /// <summary>The killer's scare, when there is no key.</summary>
    킬러키없음갑툭튀,

    /// <summary>The killer comes from behind.</summary>
    킬러뒷통수,

    /// <summary>The killer collapses.</summary>
    킬러쓰러짐,

    /// <summary>There is no key.</summary>
    열쇠없음,

    /// <summary>The killer seizes the player.</summary>
    킬러플레이어납치,

    /// <summary>The kidnap has succeeded.</summary>
    납치성공,

    /// <summary>Fade out.</summary>
    페이드아웃,

    /// <summary>Fade in.</summary>
    페이드인,

    // The talk across the table, and the fight.
    PsychopathSpeaks,

    /// <summary>The kidnapper's quiet scare.</summary>
    납치갑툭튀약함,

    /// <summary>The kidnapper's furious scare.</summary>
    납치갑툭튀강함,

    /// <summary>The answers to his line about guilt appear.</summary>
    집에갈수있는선택지,

    /// <summary>He lets the player go.</summary>
    풀어줌,

    /// <summary>He kills the player for not going home.</summary>
    집에안가서죽임,

    /// <summary>He unties the player, for sport.</summary>
    납치범플레이어풀어줌,

    /// <summary>The player may attack him.</summary>
    납치범공격,

    /// <summary>The player aims at his neck.</summary>
    루트34목을때려기절,

    /// <summary>The player aims at his face.</summary>
    루트34주먹으로안면가격,

    /// <summary>The blow to the neck knocks him out.</summary>
    목을때려기절,

    /// <summary>The punch to the face lands.</summary>
    주먹으로안면가격,

    /// <summary>On to the choice of his fate.</summary>
    엔딩34,

    /// <summary>The gun is drawn.</summary>
    총꺼냄,

    // Endings, and death.
    /// <summary>The ending by persuasion.</summary>
    설득,

    /// <summary>The ending in mercy.</summary>
    자비를베푼다,

    /// <summary>The ending in which he is shot.</summary>
    총을쏜다,

    /// <summary>The ending at a price.</summary>
    댓가결과,

    /// <summary>The ending by escape.</summary>
    탈출,

    /// <summary>Ending 1 is earned.</summary>
    탈출엔딩1,

    /// <summary>Ending 2 is earned.</summary>
    탈출엔딩2,

    /// <summary>Ending 3 is earned.</summary>
    탈출엔딩3,

    /// <summary>Ending 4 is earned.</summary>
    탈출엔딩4,

    /// <summary>Ending 5 is earned.</summary>
    탈출엔딩5,

    Dead,

    // Sounds.
    Kick,
    HeadButt,

    /// <summary>Keys jingle.</summary>
    열쇠소리,

    /// <summary>The gun is cocked.</summary>
    총장전소리,

    /// <summary>A scare's sting.</summary>
    갑툭튀소리,
}

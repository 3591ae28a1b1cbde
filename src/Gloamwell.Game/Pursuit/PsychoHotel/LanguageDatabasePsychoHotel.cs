/*
 * Holds the texts that the hotel shows, each as a Phrase with the Korean first and the English
 * second. They follow the course of a game: the endings, the sandbox settings, the button labels,
 * the story lines and the remarks on things that can be used or are still locked. Both languages
 * sit in one constructor call, so a change of meaning has to be made twice in the same place.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel;

static class LanguageDatabasePsychoHotel
{
    public static readonly Phrase Captured = new("당신은 잡혀갔습니다", "You are captured");
    public static readonly Phrase Escaped = new("당신은 탈출했습니다!", "You escaped!");
    public static readonly Phrase ToTitle = new("타이틀로", "To the title");

    public static readonly Phrase Sandbox = new("샌드박스", "Sandbox");
    public static readonly Phrase SandboxTitle = new("샌드박스 설정", "Sandbox Setting");
    public static readonly Phrase Presence = new("사이코패스 존재", "Psychopath On/Off");
    /// <summary>
    /// The default is written into the text of both languages and is not read from the setting, so
    /// a new default must be entered here as well. The colour tags are part of the string and need
    /// a display that understands them.
    /// </summary>
    public static readonly Phrase Size = new(
        "사이코패스 크기<color=red>(기본: 180cm)</color>",
        "Psychopath size<color=red>(Default: 180cm)</color>"
    );
    public static readonly Phrase Speed = new(
        "사이코패스 속도<color=red>(기본: 0.5)</color>",
        "Psychopath speed<color=red>(Default: 0.5)</color>"
    );
    public static readonly Phrase Creepy = new("기괴한 사이코패스", "Creepy Psychopath");
    public static readonly Phrase PlayerSpeed = new(
        "플레이어 속도<color=red>(기본: 3)</color>",
        "Player speed<color=red>(Default: 3)</color>"
    );

    public static readonly Phrase Move = new("이동", "Move");
    public static readonly Phrase Interact = new("상호작용", "Interact");
    public static readonly Phrase Crouch = new("앉기", "Crouch");
    public static readonly Phrase Stand = new("일어서기", "Stand");
    public static readonly Phrase Hide = new("숨기", "Hide");
    public static readonly Phrase ComeOut = new("나오기", "Come out");
    public static readonly Phrase Drop = new("버리기", "Drop");
    public static readonly Phrase SetTrap = new("설치", "Set");
    public static readonly Phrase Throw = new("던지기", "Throw");
    public static readonly Phrase Drink = new("마시기", "Drink");
    /// <summary>
    /// Unlike the labels above, this one tells how to press, so it holds true only while firing
    /// goes on for as long as the button is held.
    /// </summary>
    public static readonly Phrase Fire = new("눌러서 발사", "Hold to fire");

    public static readonly Phrase Arriving = new(
        "차는 차고에 넣었다. 비가 그칠 때까지 하룻밤만.",
        "The car is in the garage. Just one night, until the rain stops."
    );
    public static readonly Phrase Trapped = new("문이 잠겼어. 차 열쇠도 없어졌고…", "It's locked. And my car key is gone…");
    /// <summary>
    /// It states rules of play as facts: keys to find, power for the garage, and silent steps while
    /// crouching. If one of these changes, both texts must change with it.
    /// </summary>
    public static readonly Phrase Goal = new(
        "열쇠를 찾고 차고의 전원을 켜서 탈출하자. 앉아서 걸으면 소리가 나지 않는다.",
        "Find the keys, power the garage and drive out. Crouch, and he won't hear you."
    );

    public static readonly Phrase NeedKey = new("열쇠가 필요해", "I need a key");
    public static readonly Phrase NeedCarKey = new("차키가 필요해", "I need a key");
    public static readonly Phrase Breakable = new("이건 부술 수 있겠는데?", "I can break this");
    public static readonly Phrase NeedHandle = new("핸들이 필요해...", "I need a handle...");
    public static readonly Phrase NeedCard = new("카드가 필요해", "I need a card");
    public static readonly Phrase NeedCutter = new("자를만한 도구가 필요해...", "I need a tool to cut...");
    public static readonly Phrase NeedStep = new("발판이 필요해", "I need something to step on");
    /// <summary>
    /// The Korean says what to do first, to connect the wire, while the English says only what is
    /// wrong.
    /// </summary>
    public static readonly Phrase Disconnected = new("먼저 선을 연결해야해", "Wire is not connected");
    public static readonly Phrase NotWorking = new("작동하지 않아", "This is not working");
    public static readonly Phrase NoPower = new("전력이 필요해", "There is no power");
    public static readonly Phrase HideBehind = new("숨을 수 있어", "I can hide here");
    /// <summary>
    /// The English equals that of HideBehind, but the Korean adds the word for "here", so the two
    /// cannot be merged without losing a text.
    /// </summary>
    public static readonly Phrase HideInside = new("여기 숨을 수 있어", "I can hide here");
}

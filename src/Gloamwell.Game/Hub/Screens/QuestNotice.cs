/*
 * Supplies the words and the picture key for each daily quest, found by position. QuestPanel uses
 * one number, daily_quest_num, to index both this list and the quest list: the text comes from
 * here, while the reward, mode and stage come from there. A quest added, removed or moved in one
 * list therefore needs the same change in the other, or the notice would describe one quest and
 * promise the reward of another. Each Phrase gives the Korean text first and the English second.
 * The last three entries have no key, so the panel takes their picture from the mode's card.
 */
namespace Gloamwell.Game.Hub.Screens;

/// <summary>What the title says of a daily quest, and the collection entry whose picture goes with it.</summary>
/// <param name="Entry">With none, or while the game lacks it, a picture from its mode's card is shown.</param>
sealed record QuestNotice(string? Entry, Phrase Name, Phrase Objective, Phrase Description)
{
    /// <summary>
    /// The unit of the English chant, shared by two descriptions. It is 16 characters long and
    /// holds no space, so the line breaks have to come from InPairs. Repeated 14 times it makes
    /// seven full lines of 32 characters; repeated 15 times it makes seven full lines and an eighth
    /// with a single unit, because Chunk keeps an odd remainder. Putting a space into it would let
    /// the text wrap inside a pair as well.
    /// </summary>
    const string CameToWork = "Icametoworkboss.";

    /// <summary>In the order of <see cref="Quest.All"/>.</summary>
    // csharpier-ignore
    public static IReadOnlyList<QuestNotice> All { get; } =
    [
        new("귀신의집갑툭튀1", new("귀신의 집 3일차", "3rd day of Ghost House"),
            new("- 귀신의 집 3일차 생존하기", "- Survive from ghost house day 3"),
            new("어이 거기 너!\n오늘 귀신의 집에서 근무하는걸 잊은거야? 일한지 3일밖에 되지도 않았는데 포기하는건 아니지? 얼른 와서 업무를 끝내도록 해!",
                "Hey you!\nDid you forget to work today? You are not going to quit the job, right? Then come and do your work!")),
        new("귀신의집갑툭튀4", new("귀신의 집 5일차", "5th day of Ghost House"),
            new("- 귀신의 집 5일차 생존하기", "- Survive from ghost house day 5"),
            new("크흠...오늘 우리 매니저가 실수를 했더라고? 아마 인형들이 미친듯이 돌아다닐테지만 잘 버텨준다면 추가 수당도 내가 주도록 하지!",
                "Um...\nOur manager made a mistake with the settings. Maybe the machines will move really fast and can jumpscare you more. So I'll give you extra wage for that!")),
        new("귀신의집히든갑툭튀", new("그림자 로봇", "Shadow robot"),
            new("- 귀신의 집 히든 데이 생존하기", "- Survive from Ghost House hidden day"),
            new("귀신의 집에 그림자 로봇을 배치할 예정이라네. 원칙상 사람이 있으면 안되지만... 저번보다 돈을 더 많이 줄테니 그림자 로봇이 사람들에게 인기를 끌 수 있을지 직접 체험하고 오게!",
                "We are trying to place shadow machine in the ghost house. While testing, nobody should enter the ghost house for safety... But I want you to experience real-time if the robot can catch popularity!")),
        new("야간경비갑툭튀1", new("야간 경비 3일차", "3rd day of Night janitor"),
            new("- 야간 경비 3일차 생존하기", "- Survive from Night Janitor day 3"),
            new("안녕하세요! 오늘 하필 내부 결함이 생겼네요... 일하실때 불편하실게 뻔하니 평소보다 더 높은 돈을 드릴게요! 조금 있다가 출근 부탁드립니다.",
                "Hello! We've got a system problem today... You can be bothered while working. So I will give you more wage today! I hope you get to work.")),
        new("야간경비갑툭튀2", new("야간 경비 5일차", "5th day of Night janitor"),
            new("- 야간 경비 5일차 생존하기", "- Survive from Night Janitor day 5"),
            new("저기... 사장님이 곧 어디로 떠나시는거 같아요... 그래서 오늘 출근하신다면 아마 보너스를 주시지 않을까 생각해봅니다!",
                "Hey, the boss is leaving today... You better get to work and get the bonus money today!")),
        new("야간경비히든갑툭튀1", new("불안정한 기계", "Unstabled machine"),
            new("- 야간 경비 히든 데이 생존하기", "- Survive from Night Janitor hidden day"),
            new("오늘은 절대 회사에 들어가지 마세요! 그런데 사장님이 숨겨둔 비상금이 어디 있는거 같던데... 저는 기계랑 마주칠까봐 겁나서 안갈거에요!",
                "Don't enter the building today! Btw, I heard there is a hidden cash dough of the boss... But I'm not going there! If I go there, I have to face that unstabled robot.")),
        new("야자시간갑툭튀2", new("야자 시간 4일차", "4th day of Night School"),
            new("- 야자 시간 4일차 생존하기", "- Survive from Night School day 4"),
            new("오늘 야자시간 해야하는 날이네? 열심히 공부하고 엄마한테 말하고 용돈 받아야지!",
                "I should go study late at night today. My mom will give me a pocket money if I study hard!")),
        new("야자시간엔딩2", new("999일", "999th day"),
            new("- 야자 시간 히든 데이 생존하기", "- Survive from Night School hidden day"),
            new("어? 오늘따라 학교가 폐교처럼 보이네... 기분탓이겠지? 오늘도 공부를 열심히 하고 용돈을 받아내자...!",
                "Huh? The school looks really old and broken... Maybe it's just a feeling. Let's study hard and get pocket money...!")),
        new("사탕공장갑툭튀6", new("사탕 공장 3일차", "3rd day of Candy factory"),
            new("- 사탕 공장 3일차 생존하기", "- Survive from Candy Factory day 3"),
            new("오늘도 잘 부탁드립니다. 공장을 곧 폐기하기 전에 밀린 영수증들을 전부 추출해야해요. 더 열심히 일해달라는 의미에서 오늘 작은 선물을 드릴게요.",
                "I'm sure you'll work well today. I need all the reciept before demolishing the factory. I prepared some gift. Contact me tomorrow after working today.")),
        new("사탕공장갑툭튀1", new("사탕 공장 5일차", "5th day of Candy factory"),
            new("- 사탕 공장 5일차 생존하기", "- Survive from Candy Factory day 5"),
            new(Chant("출근했어요사장님.", 13), InPairs(CameToWork, 14))),
        new(null, new("지옥의 융합체", "Fusion from hell"),
            new("- 사탕 공장 히든 데이 생존하기", "- Survive from Candy Factory hidden day"),
            new(Chant("우리는하나다.", 19), InPairs(CameToWork, 15))),
        new(null, new("호텔 탐방", "Explore the hotel "),
            new("- 사이코호텔 탈출하기\n- 난이도: 평화", "- Escape from Psycho Hotel\n- Difficulty: Peaceful"),
            new("귀엽고 친근한 사이코패스가 호텔을 구경시켜준다고 하네요! 편안하게 호텔을 구경하고 쉬엄쉬엄 탈출하세요!\n\np.s. 사이코패스가 선물로 애완동물 사료도 준비했네요!",
                "Friendly Psychopath wants to show you around the hotel! Take a look around and feel free to escape!\n\np.s. Psychopath brought the pet food for present!")),
        new(null, new("위협적인 호텔", "Threatening hotel"),
            new("- 사이코호텔 탈출하기\n- 난이도: 위협", "- Escape from Psycho Hotel\n- Difficulty: Threat"),
            new("화가 난 사이코패스를 피해 사이코호텔에서 탈출하세요!\n아이템을 적절하게 주워서 생존률을 높히세요!",
                "Dodge from angry psychopath and scape from the Psycho Hotel!\nPick up the items and survive!")),
    ];

    /// <summary>
    /// Joins the copies with nothing between them, so the full stop that ends the words is the only
    /// mark between one and the next. The 7 characters of the second Korean chant, taken 19 times,
    /// give one unbroken run of 133. A count of 0 would give an empty text, and a negative one
    /// would throw. Since the calls are made while All is being initialised, such an exception
    /// would surface at the first use of this type and not at the entry that caused it.
    /// </summary>
    static string Chant(string words, int times) => string.Concat(Enumerable.Repeat(words, times));

    /// <summary>English breaks only at spaces, so a chant with none brings its own lines.</summary>
    static string InPairs(string words, int times) =>
        string.Join('\n', Enumerable.Repeat(words, times).Chunk(2).Select(pair => string.Concat(pair)));
}

/*
 * Holds the wording of the online lobby and town, each phrase with its Korean text first and its
 * English second. Texts that belong to one page or notice are grouped in named tuples. The lobby's
 * classes import the members with a static using and hand them to widgets as labels, headings and
 * notices. Numbered placeholders are filled in later by the caller, so both languages must keep
 * the same ones, and size and colour tags must stay paired.
 */
namespace Gloamwell.Game.Multiplayer;

/// <summary>The texts of the lobby and the town.</summary>
// csharpier-ignore
static class DatabaseLanguageMultiplayer
{
    public static readonly Phrase Back = new("돌아가기", "Go back");
    /// <summary>
    /// LobbyPanels writes this with its class name, since a bare Town there would mean the
    /// namespace Gloamwell.Game.Multiplayer.Town.
    /// </summary>
    public static readonly Phrase Town = new("마을", "Town");
    public static readonly Phrase SelectCharacter = new("캐릭터 선택", "Select character");
    public static readonly Phrase TeamDeathmatch_Select_txt = new("팀 데스매치", "Team Deathmatch");
    public static readonly Phrase Lobby_loading_txt = new("방 찾는 중...", "Finding Room...");

    /// <summary>
    /// Hint tells in words what MultiplayerChatDatabase.IsNameLetter lets through, so the two must
    /// change together. Refused answers a nickname that is empty or that the bad-word pattern
    /// matches. Title is the banner of both the nickname page and the menu.
    /// </summary>
    public static readonly (Phrase Title, Phrase Enter, Phrase Refused, Phrase Ok, Phrase Nickname, Phrase Hint) Lobby_txt = (
        new("멀티플레이\n<size=70> 베타 버전 </size>", "Multiplay\n<size=70> Beta Version </size>"),
        new("접속하기", "Enter"),
        new("사용할 수 없는 닉네임입니다!", "You can't use this!"),
        new("확인", "OK"),
        new("닉네임", "NIckname"),
        new("한글, 영문 소문자, 숫자를 쓸 수 있습니다.", "Small letters, digits and Hangul only.")
    );

    /// <summary>
    /// In the order in which a player meets them: Waiting with the nickname page, Joining as a
    /// notice once Enter is pressed, Entering when the connection stands, and Welcome in the lobby,
    /// where the placeholder takes the nickname. All but Joining appear in the corner label.
    /// </summary>
    public static readonly (Phrase Waiting, Phrase Joining, Phrase Entering, Phrase Welcome) Connection = (
        new("접속대기중...", "Waiting for entering..."),
        new("접속중...", "Joining..."),
        new("접속중...", "Entering..."),
        new("{0}님 환영합니다!", " Welcome, {0}")
    );

    /// <summary>
    /// Shown when the chosen town room is already marked as full, before any attempt to join it.
    /// The button only closes the notice.
    /// </summary>
    public static readonly (Phrase Message, Phrase Button) RoomFull = (
        new("방이 다 찼습니다!\n나중에 다시 시도해주세요!", "The room is full!\nTry next time."),
        new("돌아가기", "Okay")
    );

    /// <summary>
    /// Shown when the service drops the client because it is full. Its button is one of those in
    /// ToTitle, not a plain dismissal as in RoomFull.
    /// </summary>
    public static readonly (Phrase Message, Phrase Button) ServiceFull = (
        new(
            "현재 멀티플레이에 자리가 없습니다!\n나중에 다시 시도해주세요!",
            "Multiplay has reached max players.\nTry next time."
        ),
        new("타이틀로", "Exit")
    );

    /// <summary>
    /// The wording the Trouble notice is built with; Report replaces it each time, for example with
    /// the cause of a disconnection.
    /// </summary>
    public static readonly Phrase NoRoom = new(
        "방에 들어가지 못했습니다.\n다시 시도해주세요.",
        "The room could not be entered.\nPlease try again."
    );

    /// <summary>
    /// Title labels the way out on the nickname page as well as in the menu.
    /// </summary>
    public static readonly (Phrase Play, Phrase Customize, Phrase Shop, Phrase Title) Lobby_title_txt = (
        new("플레이", "Play"),
        new("커스터마이징", "Customize"),
        new("상점", "Shop"),
        new("타이틀로", "Title")
    );

    /// <summary>
    /// Each card gives its text a fixed height of 190, so a longer description has to fit in that.
    /// The size tag sets the game's name apart from the description.
    /// </summary>
    public static readonly (Phrase Title, Phrase Town, Phrase TeamDeathmatch, Phrase CosmicHorror) Multiplay_gameselect_txt = (
        new("게임 선택", "Select Game"),
        new("<size=60>마을</size>\n\n마을을 즐겨보세요!", "<size=60>Town</size>\n\nTake a rest in town!"),
        new("<size=60>팀 데스매치</size>\n\n팀을 승리로 이끄세요!", "<size=60>Team Deathmatch</size>\n\nChase the victory!"),
        new(
            "<size=60>우주적 공포</size>\n\n우주에서 온 미지의 생명체들로부터 생존하며 기록을 세워보세요!",
            "<size=60>Cosmic Horror</size>\n\nSurvive from the unknown beings and make a record!"
        )
    );

    /// <summary>
    /// Title heads the page and the next three name its tabs; Pet is also the heading of the shop.
    /// </summary>
    public static readonly (Phrase Title, Phrase Profile, Phrase Representation, Phrase Pet) Lobby_customization_txt = (
        new("커스터마이징", "Customization"),
        new("프로필", "Profile"),
        new("칭호", "Representation"),
        new("펫", "Pet")
    );

    public static readonly Phrase Lobby_customization_profile_txt = new(
        "현재 프로필이 개발중에 있습니다.",
        "The profile is under develop."
    );
    public static readonly Phrase Lobby_customization_representation_txt = new("없음", "Default");
    /// <summary>
    /// Labels the button that chooses no pet. It shares its Korean with the phrase above but not
    /// its English, so the two cannot be merged.
    /// </summary>
    public static readonly Phrase Lobby_customization_pet_txt = new("없음", "None");

    /// <summary>
    /// The placeholder takes the room's number.
    /// </summary>
    public static readonly (Phrase Title, Phrase Room) Town_Room_txt = (new("방 선택", "Select room"), new("방{0}", "Room {0}"));

    public static readonly Phrase Inventory_txt = new("인벤토리", "Inventory");

    public static readonly (Phrase Title, Phrase Points, Phrase Progress, Phrase Action, Phrase Feed) Pet_State_txt = (
        new("펫 상태", "Pet stat"),
        new("성장 포인트", "Grow point"),
        new("성장 현황", "Grow progress"),
        new("행동", "Action"),
        new("사료 먹이기", "Give food")
    );

    public static readonly (Phrase Title, Phrase Welcome, Phrase Items, Phrase Harvest) Town_Shop_txt = (
        new("마을 상점", "Town shop"),
        new("마을 상점에 오신 것을 환영합니다!\n무엇을 하시겠습니까?", "Welcome to the town shop!\nWhat will you do?"),
        new("아이템 구매", "Buy item"),
        new("버섯 캐기", "Mushroom harvest")
    );

    public static readonly Phrase Town_Buy_Item_txt = new("아이템 구매", "Item shop");
    public static readonly (Phrase Name, Phrase Kind) Item_PetBowl_txt = (
        new("사료", "Pet food"),
        new("다용도 사료", "Very common")
    );

    /// <summary>
    /// The fee and the time limit are plain words here, not placeholders, so a change to those
    /// rules must be written into both languages by hand.
    /// </summary>
    public static readonly (Phrase Rules, Phrase Start, Phrase Where) Town_Shop_Mushroom_txt = (
        new(
            "- 5 골드를 지불하면 바구니를 빌려드려요.\n\n- 1분 동안 버섯들을 캘 수 있습니다.\n\n-상점 주인이 버섯 당 1 골드를 드립니다!",
            "- Pay 5 gold to borrow bucket.\n\n- You have 1 minute to harvest mushrooms.\n\n- Store manager will give you gold per mushroom!"
        ),
        new("버섯 캐기 시작", "Start harvest"),
        new("버섯은 상점 뒤 단풍나무 숲에서 자랍니다.", "They grow in the maple grove behind the shop.")
    );

    /// <summary>The message takes the nickname and the number of mushrooms.</summary>
    public static readonly (Phrase Title, Phrase Message, Phrase Signature, Phrase Button) mushroom_goldgive_txt = (
        new("사례금", "Reward"),
        new(
            "귀하의 노고에 감사드립니다.\n\n<color=green>{0}</color>님은 총 {1}개의 버섯을 가져오셨습니다.\n\n이에 따라 {1}골드를 <color=green>{0}</color>님께 수여함과 동시에 노력에 대한 박수를 드립니다.",
            "Thank you for your hard work.\n\n<color=green>{0}</color> harvested {1} mushrooms.\n\nWe really appreciate your work and will give {1} gold to <color=green>{0}</color>"
        ),
        new("상점 주인 <size=80>데이빗</size>", "Shop owner <size=80>David</size>"),
        new("골드 받기", "Get gold")
    );

    public static readonly Phrase Chuseok_txt = new(
        "뭐야? 추석인가요?\n즐거운 추석 보내세요~~?\n그럼 토끼를 쓰다듬어 보세요!",
        "It's chuseok!!\nHave a happy chuseok day~~\nGo pet the rabbit!"
    );
}

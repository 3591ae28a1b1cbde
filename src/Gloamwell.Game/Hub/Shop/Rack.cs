namespace Gloamwell.Game.Hub.Shop;

/// <summary>One character's place in the shop.</summary>
/// <param name="Word">What the character is called in its handlers' names.</param>
/// <param name="Camera">The boolean that brings the camera to it.</param>
/// <param name="Handlers">The names of its preview buttons, in the catalogue's order.</param>
sealed record Rack(Character Character, Phrase Name, string Word, string Camera, string[] Handlers)
{
    // csharpier-ignore
    public static IReadOnlyList<Rack> All { get; } =
    [
        new(Character.Psychopath, new("사이코패스", "Psychopath"), "사이코패스", "psychopath",
            ["사이코패스_기본스킨", "사이코패스_삐에로스킨", "사이코패스_귀요미스킨", "사이코패스_귀요미2스킨", "사이코패스_투명스킨",
             "사이코패스_사탕공장스킨", "사이코패스_불안정한로봇스킨", "사이코패스_완전한기계스킨", "사이코패스_한정_산타스킨", "사이코패스_한정_한복스킨"]),
        new(Character.Sociopath, new("소시오패스", "Sociopath"), "소시오패스", "sociopath",
            ["소시오패스_기본스킨", "소시오패스_구_스킨", "소시오패스_귀요미스킨", "소시오패스_부장님스킨", "소시오패스_괴물화스킨",
             "소시오패스_엘프스킨", "소시오패스_투명스킨", "소시오패스_불안정한로봇스킨", "소시오패스_한정_추석스킨"]),
        new(Character.Counselor, new("상담사", "Counselor"), "상담사", "civilian",
            ["상담사_기본스킨", "상담사_스페셜리스트스킨", "상담사_피티쌤스킨", "상담사_투명스킨", "상담사_가짜선생님스킨", "상담사_불안정한로봇스킨"]),
        new(Character.Killer, new("청부업자", "Killer"), "킬러", "killer",
            ["킬러_기본스킨", "킬러_귀요미스킨", "킬러_야간경비스킨", "킬러_불안정한로봇스킨"]),
        new(Character.Narcissist, new("나르시스트", "Narcissist"), "나르시스트", "narcissist",
            ["나르시스트스킨_기본", "나르시스트스킨_사탕공장", "나르시스트스킨_악몽의인형", "나르시스트스킨_한정_추석"]),
        new(Character.Ghost, new("귀신", "Ghost"), "귀신", "ghost", ["귀신스킨_기본"]),
        new(Character.Dog, new("강아지", "Dog"), "강아지", "dog", ["강아지_기본스킨", "강아지_달마시안스킨", "강아지_전투기계스킨"]),
    ];

    public static Rack Of(Character character) => All.First(rack => rack.Character == character);
}

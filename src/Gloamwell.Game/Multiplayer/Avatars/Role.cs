using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>A skin, the key that is 1 while it is equipped, and the call that tells the room of it.</summary>
public sealed record SkinCall(Skin Skin, string Key, RemoteCall Call);

/// <summary>One of the five whom a player can be online.</summary>
/// <param name="Skins">In the order in which their keys are read.</param>
/// <param name="CrackleSeconds">Between the crackles of its machine skins.</param>
public sealed record Role(Character Character, Phrase Name, IReadOnlyList<SkinCall> Skins, float CrackleSeconds)
{
    /// <summary>In the order of <see cref="AppState.multiplayer_character_select"/>.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Role> All { get; } =
    [
        Of(Character.Psychopath, new("사이코패스", "Psychopath"), crackleSeconds: 4,
            (Skin.Default, "Basic_Skin"), (Skin.Clown, "Clown_Skin"), (Skin.Cute, "Cute_Skin"), (Skin.Cute2, "Cute2_Skin"),
            (Skin.Santa, "Santa_Skin"), (Skin.CandyFactory, "CandyFactory_Skin"), (Skin.Invisible, "Invisible_Skin"),
            (Skin.UnstableMachine, "Robot_Skin"), (Skin.CompleteMachine, "Complete_Robot_Skin"),
            (Skin.Hanbok, "Limited_Chuseok__Skin")),
        Of(Character.Sociopath, new("소시오패스", "Sociopath"), crackleSeconds: 4,
            (Skin.Default, "Basic_Skin"), (Skin.Cute, "Cute_Skin"), (Skin.Boss, "Boss_Skin"), (Skin.Monster, "Monster_Skin"),
            (Skin.Original, "Original_Skin"), (Skin.Elf, "Elf_Skin"), (Skin.Invisible, "Invisible_Skin"),
            (Skin.UnstableMachine, "Robot_Skin"), (Skin.Hanbok, "Limited_Chuseok_Skin")),
        Of(Character.Counselor, new("상담사", "Counselor"), crackleSeconds: 3,
            (Skin.Default, "Basic_Skin"), (Skin.Specialist, "Specialist_Skin"), (Skin.Trainer, "PT_Skin"),
            (Skin.Invisible, "Invisible_Skin"), (Skin.FakeTeacher, "MadTeacher_Skin"), (Skin.UnstableMachine, "Robot_Skin")),
        Of(Character.Killer, new("청부업자", "Killer"), crackleSeconds: 3,
            (Skin.Default, "Basic_Skin"), (Skin.Cute, "Cute_Skin"), (Skin.Janitor, "Janitor_Skin"),
            (Skin.UnstableMachine, "Robot_Skin")),
        Of(Character.Narcissist, new("나르시스트", "Narcissist"), crackleSeconds: 0,
            (Skin.Default, "Basic_Skin"), (Skin.CandyFactory, "CandyFactory_Skin"), (Skin.NightmareDoll, "Nightmare_Skin"),
            (Skin.Hanbok, "Chuseok_Skin")),
    ];

    /// <summary>The tag of its avatars.</summary>
    public string Tag => Name.English;

    static Role Of(Character character, Phrase name, float crackleSeconds, params (Skin Skin, string Call)[] skins) =>
        new(
            character,
            name,
            [
                .. from row in skins
                let item = Catalogue.SkinsOf(character).First(item => item.Skin == row.Skin)
                select new SkinCall(row.Skin, item.EquippedKey!, AvatarCalls.Announcement(row.Call)),
            ],
            crackleSeconds
        );
}

namespace Gloamwell.Game.Frame.State;

/// <summary>What a daily quest asks and pays.</summary>
/// <param name="Stage">The stage to clear; for the hotel, the difficulty to escape at, outside the sandbox.</param>
/// <param name="PaidInto">The key that takes the reward at once. With none, the reward is pending gold.</param>
public sealed record Quest(Launch Mode, int Stage, int Reward, string? PaidInto = null)
{
    /// <summary>By the number that is stored.</summary>
    public static IReadOnlyList<Quest> All { get; } =
    [
        new(Launch.미니게임공포1귀신의집, Stage: 3, Reward: 10),
        new(Launch.미니게임공포1귀신의집, Stage: 5, Reward: 15),
        new(Launch.미니게임공포1귀신의집, Stage: 6, Reward: 20),
        new(Launch.미니게임공포1야간경비, Stage: 3, Reward: 10),
        new(Launch.미니게임공포1야간경비, Stage: 5, Reward: 15),
        new(Launch.미니게임공포1야간경비, Stage: 6, Reward: 20),
        new(Launch.미니게임공포1야자시간, Stage: 4, Reward: 10),
        new(Launch.미니게임공포1야자시간, Stage: 5, Reward: 20),
        new(Launch.미니게임공포1사탕공장, Stage: 3, Reward: 10),
        new(Launch.미니게임공포1사탕공장, Stage: 5, Reward: 15),
        new(Launch.미니게임공포1사탕공장, Stage: 6, Reward: 20),
        new(Launch.사이코호텔, Stage: 1, Reward: 3, SettingKeys.PetFood),
        new(Launch.사이코호텔, Stage: 2, Reward: 10, SettingKeys.Gold),
    ];
}

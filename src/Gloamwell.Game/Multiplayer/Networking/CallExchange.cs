using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>Sends and runs remote calls.</summary>
/// <remarks>
/// Some handlers answer with calls of their own, as every talk box does to a line. A peer who kept just under the server's
/// flood limit could drive everyone else over it that way, so only so many of one peer's calls are answered.
/// </remarks>
sealed class CallExchange(RoomClient rooms, Clock clock)
{
    const int AnswersPerSecond = 3;
    const int AnswerBurst = 12;

    readonly Dictionary<RoomPlayer, Allowance> answers = [];
    RoomPlayer? caller;
    bool? mayAnswer;

    public void Send(NetworkView view, CallRule rule, Datum argument)
    {
        if (rooms is not { State: RoomState.InRoom, Room: { } room } || !MayAnswer())
            return;
        if (!rule.Admits(room.LocalPlayer.Number, view.Owner!.Number, room.Master.Number))
            return;
        rooms.SendToRoom(new Request.Call(view.Id, rule, argument));
        if (rule.Delivery == Delivery.ToAll)
            view.Run(rule, argument, room.LocalPlayer);
    }

    public void Run(NetworkView view, Report.Called call)
    {
        if (rooms.Room?.Find(call.Sender) is not { } sender)
            return;
        (caller, mayAnswer) = (sender.IsLocal ? null : sender, null);
        for (int i = 0; i < call.Times; i++)
            view.Run(call.Rule, call.Argument, sender);
        caller = null;
    }

    public void Forget(RoomPlayer player) => answers.Remove(player);

    public void ForgetAll() => answers.Clear();

    // Decided once for each call heard, so that a handler's answers go all together or not at all.
    bool MayAnswer()
    {
        if (caller is null)
            return true;
        if (!answers.TryGetValue(caller, out var allowance))
            answers[caller] = allowance = new(AnswersPerSecond, AnswerBurst);
        return mayAnswer ??= allowance.TrySpend(1, clock.UnscaledTime);
    }
}

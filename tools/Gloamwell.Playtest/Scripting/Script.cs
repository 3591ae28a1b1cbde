using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gloamwell.Desktop;

namespace Gloamwell.Playtest.Scripting;

/// <summary>Has a player follow commands that are written one to a line.</summary>
public static class Script
{
    // Lets a line that is there already through without a tick.
    static readonly TimeSpan LineGrace = TimeSpan.FromMilliseconds(2);

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Answers each command at once with a line of JSON, and goes on after one that fails.</summary>
    /// <returns>Whether every answer was ok.</returns>
    public static bool Converse(Player player, TextReader commands, TextWriter answers)
    {
        bool allOk = true;
        int known = player.Warnings.Count;
        while (NextLine(player, commands) is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;
            var answer = Answer(player, line, known);
            known = player.Warnings.Count;
            allOk &= (bool)answer["ok"]!;
            answers.WriteLine(answer.ToJsonString(Json));
            answers.Flush();
        }
        return allOk;
    }

    /// <summary>Carries out one line, and gives what it adds to the answer.</summary>
    internal static object? Follow(Player player, string line)
    {
        var words = new Words(line);
        var command = Array.Find(CommandTable.All, each => each.Name == words[0]) ?? throw words.Not(0, "a command");
        object? added = command.Accepts(words)
            ? command.Run(player, words)
            : throw new PlaytestException($"Usage: {command.Usage}");
        player.Check();
        return added;
    }

    /// <summary>Time stands still between commands, unless the game is online.</summary>
    static string? NextLine(Player player, TextReader commands)
    {
        if (!player.IsOnline)
            return commands.ReadLine();
        var reading = Task.Run(commands.ReadLine);
        while (!reading.Wait(LineGrace) && player.IsOnline && !player.Game.WantsToQuit)
            player.Advance();
        return reading.GetAwaiter().GetResult();
    }

    static JsonObject Answer(Player player, string line, int known)
    {
        JsonObject answer;
        try
        {
            answer = JsonSerializer.SerializeToNode(Follow(player, line), Json)?.AsObject() ?? [];
        }
        catch (Exception fault)
        {
            bool expected = fault is PlaytestException or SurroundingsException or IOException or UnauthorizedAccessException;
            answer = new() { ["error"] = expected ? fault.Message : fault.ToString() };
        }
        answer.Insert(0, "ok", !answer.ContainsKey("error"));
        answer.Insert(1, "scene", player.Scene);
        answer.Insert(2, "time", Math.Round(player.Time, 4));
        if (player.Warnings.Count > known)
            answer["warnings"] = JsonSerializer.SerializeToNode(player.Warnings.Skip(known), Json);
        return answer;
    }
}

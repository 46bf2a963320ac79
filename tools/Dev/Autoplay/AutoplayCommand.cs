/*
 * Defines the autoplay subcommand, which has a scripted player work through a new game. Build
 * attaches the options and Run to the command. Run turns the parsed line into a PlayStyle, starts
 * a GameDriver and lets an Autoplayer play to the chosen goal, while a Timeline writes to the
 * console.
 */
using System.CommandLine;

namespace Leasehold.Dev;

sealed class AutoplayCommand : IDevCommand
{
    readonly Option<int> _until = new("--until")
    {
        Description = "Stop on reaching this building, counted from 0.",
        DefaultValueFactory = _ => GameDefine.MAP_LvMAX,
    };

    readonly Option<AdvertHabit> _adverts = new("--adverts")
    {
        Description = "How often to take what is offered for an advert.",
        DefaultValueFactory = _ => AdvertHabit.Sometimes,
    };

    readonly Option<bool> _everything = new("--everything") { Description = "Play on until nothing is left to reach." };
    readonly Option<bool> _careless = new("--careless") { Description = "Buy in a random order, to look for dead ends." };
    readonly Option<bool> _vaultWhenFull = new("--vault-when-full")
    {
        Description = "Raise the vault only once the money stops at its limit.",
    };

    readonly Option<float> _pause = new("--pause")
    {
        Description = "Seconds to look on after each purchase, as a slower player would.",
    };

    readonly Option<string?> _shot = new("--shot") { Description = "Where to put a picture of the last frame." };

    public Command Build()
    {
        var command = new Command("autoplay", "Plays a new game by clicks alone, and prints its timeline.")
        {
            _until, _everything, _adverts, _careless, _vaultWhenFull, _pause, _shot,
        };
        command.SetAction(Run);
        return command;
    }

    void Run(ParseResult line)
    {
        var options = CommonOptions.Read(line);
        // A Random exists only with --careless, seeded from the common options; with null the
        // player ranks purchases by burden instead.
        var style = new PlayStyle(line.GetValue(_adverts), line.GetValue(_careless) ? new Random(options.Seed) : null,
            line.GetValue(_vaultWhenFull), line.GetValue(_pause));
        using var game = new GameDriver(options);
        var timeline = new Timeline(Console.Out);
        try
        {
            var player = new Autoplayer(game, style, timeline);
            // --everything wins over --until, whose value is then not read.
            if (line.GetValue(_everything))
                player.ReachEverything();
            else
                player.ReachBuilding(line.GetValue(_until));
        }
        finally
        {
            // Runs after a failure too, so a stall's DriverException still leaves a closed
            // timeline and, if asked for, a picture of where play stopped.
            timeline.Close();
            if (line.GetValue(_shot) is { } path)
                game.Shot(path);
        }
        // Reached only if play ended without an exception.
        game.Quit();
    }
}

/*
 * Runs one developer command, picked by the first argument from a table of usage lines and
 * methods. The remaining arguments go to that method. The exit code is 0 on success, 1 when a
 * check fails and 2 when no known command is given; other exceptions are not caught.
 */
using System.Globalization;
using Ferrowyn.Tools;
using Ferrowyn.Tools.Bench;
using Ferrowyn.Tools.Monkey;
using Ferrowyn.Tools.Play;
using Ferrowyn.Tools.Sheets;
using Ferrowyn.Tools.Shots;
using Ferrowyn.Tools.Skills;
using Ferrowyn.Tools.Sounds;

// Numbers are then parsed and printed alike under any system locale, also on threads started
// later.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// These need SDL, and so are a program of their own, which dev.sh starts in place of this one.
string[] windowUsages = ["bench-window [--executable PATH]", "power-cuts [--times 100] [--executable PATH]"];

(string Usage, Action<Arguments> Run)[] commands =
[
    ("shots DIR [--lang ja|en|zh|ko] [--only SET] [--scale 1]", ShotsCommand.Run),
    ("sheets DIR [--only TEXT]", SheetsCommand.Run),
    ("sounds DIR [--only TEXT]", SoundsCommand.Run),
    ("skills [--speed 1] [--seed N]", SkillsCommand.Run),
    ("play [--seed N] [--party 0,1,2] [--until tutorial|ending|extras] [--show battles]", PlayCommand.Run),
    ("balance [--game 1-5] [--until tutorial|ending|extras] [--show battles]", BalanceCommand.Run),
    ("monkey [--seed N] [--minutes 60] [--runs 1] [--save new|mid|finished|solo] [--shot FAULT.png]", MonkeyCommand.Run),
    ("soak [--hours 8] [--party 0,1,2]", SoakCommand.Run),
    ("bench [--seconds 120]", BenchCommand.Run),
];

// A command's name is the first word of its usage line. For an unknown name Array.Find gives a
// default tuple, whose Run is null, so the pattern fails.
if (args.Length == 0 || Array.Find(commands, command => command.Usage.Split(' ')[0] == args[0]).Run is not { } run)
{
    Console.Error.WriteLine(string.Join('\n', commands.Select(command => command.Usage).Concat(windowUsages).Select(usage => "./dev.sh " + usage)));
    return 2;
}

try
{
    run(new Arguments(args[1..]));
    return 0;
}
catch (CheckFailedException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

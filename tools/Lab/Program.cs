/*
 * Hands the command line to the subcommand it names and returns the outcome of that invocation as
 * the exit code of the process.
 */
using System.CommandLine;
using Vyx.Lab.Bench;
using Vyx.Lab.Gallery;
using Vyx.Lab.Kill;
using Vyx.Lab.Monkey;
using Vyx.Lab.Playthrough;
using Vyx.Lab.Sound;

RootCommand lab = new("Looks at, plays and measures the game without a person at the window.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    KillCommand.Create(),
    MonkeyCommand.Create(),
    PlaythroughCommand.Create(),
    SoundCommand.Create(),
};
return lab.Parse(args).Invoke();

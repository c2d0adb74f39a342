using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using MergeCards.Host;

namespace Workbench.Bench;

/// <summary>"bench": plays one short session in real time and prints what its frames cost. It judges nothing.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var width = new Option<int>("--width")
        {
            Description = "The width of the painted window, in pixels",
            DefaultValueFactory = _ => 450,
        };

        var command = new Command("bench", "Measures the logic, painting and allocation of frames.") { width };
        command.SetAction(line => Run(line.GetValue(width), line.GetValue(width) * 16 / 9));
        return command;
    }

    private static void Run(int width, int height)
    {
        if (typeof(BenchCommand).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
        {
            Console.Error.WriteLine("This is a debug build: use -c Release for figures that mean something.");
        }

        Console.WriteLine($"Milliseconds a frame, painting {width} x {height} on the CPU at 60 frames a second");
        Console.WriteLine(Measurement.Heading);

        // As in the real program: the game is loaded once and for good, it warms up, and saving waits for the disk.
        NativeHeap.ReturnLargeBlocks();
        using var device = new TestDevice { HasDurableFiles = true, WarmsUp = true };
        device.RunInPlace(player =>
        {
            using var meter = new FrameMeter(player, width, height);
            BenchScenes.OpenFullBoard(player);
            foreach (var (name, play) in BenchScenes.All)
            {
                Console.WriteLine(meter.Measure(play).ToRow(name));
            }
        });
    }
}

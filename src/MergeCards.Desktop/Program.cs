/*
 * Launches the game; a StartException becomes one error line and exit code 1.
 */
using MergeCards.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        DesktopGame.Run(options);
        return 0;
    }
    catch (StartException e)
    {
        Console.Error.WriteLine(e.Message);
        return 1;
    }
});

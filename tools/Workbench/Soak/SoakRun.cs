using System.Text.Json;
using Workbench.Soak.Checks;
using Workbench.Soak.Play;

namespace Workbench.Soak;

/// <summary>The soak of one seed: on one device, the program is started and ended until the moves are made.</summary>
internal sealed record SoakRun(int Seed, int Moves, string PictureFolder)
{
    private static readonly (string Language, string Culture)[] Locales =
        [("en", "en-US"), ("de", "de-DE"), ("ru", "ru-RU"), ("fr", "fr-FR"), ("es", "es-ES"), ("it", "it-IT")];

    private string PicturePath => Path.Combine(PictureFolder, $"seed-{Seed}.png");

    /// <summary>Prints what was covered, and on a failure what led to it.</summary>
    /// <returns>Whether the game held.</returns>
    public bool Play()
    {
        var dice = new Dice(Seed);
        var log = new Logbook();
        try
        {
            PlayToTheEnd(dice, log);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"""
                Seed {Seed} FAILED after {log.Moves} moves. The last actions:
                {string.Join('\n', log.LastActions)}
                {Describe(failure)}
                Picture: {PicturePath}
                """);
            return false;
        }
        finally
        {
            Console.WriteLine(log.Coverage);
        }
    }

    // Of several reports, the first is the one that tells the cause.
    private static string Describe(Exception failure) => failure switch
    {
        PlayException { InnerException: { } cause } => Describe(cause),
        PlayException => failure.Message,
        _ => failure.ToString(),
    };

    /// <summary>A player who is through the tutorial and has saved up, for whom the gifts are within reach.</summary>
    private static void MakeVeteran(TestDevice device, Books books, Dice dice)
    {
        var balances = Books.Currencies.ToDictionary(currency => currency, _ => (decimal)dice.Between(5, 300));
        File.WriteAllText(device.PathOf(Books.FileName), JsonSerializer.Serialize(new { balances }));
        books.OpenWith(balances);
        device.Run(player => player.Preset("TutorialCompleted", true));
    }

    private void PlayToTheEnd(Dice dice, Logbook log)
    {
        var (language, culture) = dice.OneOf(Locales);
        using var device = new TestDevice { Language = language, Culture = culture };
        var books = new Books();
        if (int.IsEvenInteger(Seed))
        {
            MakeVeteran(device, books, dice);
        }

        while (log.Moves < Moves)
        {
            device.Seed = dice.Between(0, int.MaxValue - 1);
            device.Run(player => RunProgram(player, dice, log, books));
            device.Time.Advance(dice.Absence());
        }
    }

    private void RunProgram(Player player, Dice dice, Logbook log, Books books)
    {
        var bot = new Bot(player, dice, log);
        var inspector = new Inspector(player, bot, log, books);
        var plan = DrawPlan(dice, log);
        try
        {
            log.Note("Program: start");
            player.Boot();
            for (var actions = 0; actions < plan.Actions && log.Moves < plan.UntilMove; actions++)
            {
                bot.Act();
                inspector.AfterAction();
            }

            if (log.Moves >= Moves)
            {
                inspector.CheckAtRest();
            }

            bot.Leave();
        }
        catch
        {
            player.Screenshot(PicturePath);
            throw;
        }
    }

    // Short runs end at awkward moments, the tutorial among them; only long ones show what grows.
    private Plan DrawPlan(Dice dice, Logbook log) => dice.Chance(0.75)
        ? new Plan(Actions: dice.Between(1, dice.OneOf([6, 30, 200])), UntilMove: Moves)
        : new Plan(int.MaxValue, Math.Min(Moves, log.Moves + dice.Between(Moves / 3, Moves)));

    /// <summary>The program runs until either is reached.</summary>
    private readonly record struct Plan(int Actions, int UntilMove);
}

namespace MergeCards.Services.Diagnostics;

/// <summary>Program checks: they stop a development build, and are reported by any other, which then goes on.</summary>
public static class Assert
{
    public static void True(bool condition, string message)
    {
        if (condition)
        {
            return;
        }

        if (Engine.Application.IsDevelopmentBuild)
        {
            throw new InvalidOperationException(message);
        }

        StatEvents.Error("Assert::True", "AssertTrueFail: " + message, Environment.StackTrace);
    }
}

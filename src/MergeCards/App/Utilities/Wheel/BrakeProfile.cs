namespace MergeCards.App.Utilities.Wheel;

/// <summary>
/// How a wheel brakes, in sectors and seconds: first at the constant acceleration <paramref name="Sigma"/>, which then
/// changes evenly to <paramref name="Gamma"/> over <paramref name="S"/> seconds, and to <paramref name="Delta"/> over
/// <paramref name="M"/> more.
/// </summary>
public readonly record struct BrakeProfile(double Sigma, double Gamma, double Delta, double S, double M)
{
    /// <summary>A long run-out that creeps up to its sector.</summary>
    public static BrakeProfile Gentle => new(Sigma: -10, Gamma: 1, Delta: -2, S: 0.6, M: 1.2);

    /// <summary>A short brake that overshoots a little and swings back.</summary>
    public static BrakeProfile Sharp => new(Sigma: -20, Gamma: 1, Delta: 2, S: 0, M: 0.25);

    /// <summary>The three phases from <paramref name="fullSpeed"/> to rest, worked out from the end.</summary>
    internal MotionPhase[] Phases(double fullSpeed)
    {
        var thirdSpeed = -M * (Gamma + Delta) / 2;
        var secondSpeed = thirdSpeed - S * (Sigma + Gamma) / 2;
        return
        [
            new((secondSpeed - fullSpeed) / Sigma, fullSpeed, Sigma, Sigma),
            new(S, secondSpeed, Sigma, Gamma),
            new(M, thirdSpeed, Gamma, Delta),
        ];
    }
}

using System.Reflection;
using MergeCards.Platform.Sdks;

namespace MergeCards.Testing.Sdks;

/// <summary>Puts a test's own service in the place of one of a set, whichever services the set has.</summary>
public static class SdkSwap
{
    /// <summary>The same services, except those whose interfaces the replacement implements.</summary>
    public static ISdks With(this ISdks sdks, object replacement)
    {
        var swapped = DispatchProxy.Create<ISdks, Proxy>();
        ((Proxy)swapped).Answer = getter =>
            getter.ReturnType.IsInstanceOfType(replacement) ? replacement : getter.Invoke(sdks, null);
        return swapped;
    }

    private class Proxy : DispatchProxy
    {
        public Func<MethodInfo, object?> Answer { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Answer(targetMethod!);
    }
}

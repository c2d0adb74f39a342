namespace MergeCards.UI.Typography;

/// <summary>Makes a text node in one style.</summary>
/// <param name="align">One centred line, if not given.</param>
/// <param name="width">As wide as the unwrapped text, if not given.</param>
/// <param name="height">See <see cref="Txt.CalcH"/>, if not given.</param>
/// <param name="ellipsis">Cuts off what does not fit the box, instead of letting it run over.</param>
public delegate IObj TextFactory(
    int size, TextSource text, Text? align = null, U? width = null, U? height = null, bool ellipsis = false);

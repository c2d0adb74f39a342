/*
 * Guards the dependency rules between namespaces by inspecting the compiled assembly that holds
 * GameScene. Each test builds a rule over GameTypes and hands it to AssertHolds.
 */
using NetArchTest.Rules;

namespace MergeCards.Tests;

public class ArchitectureTests
{
    private const string Match3 = "MergeCards.Match3";

    private static readonly string[] Features = ["MergeCards.Game", "MergeCards.Redeem", "MergeCards.Promo"];

    private static Types GameTypes => Types.InAssembly(typeof(GameScene).Assembly);

    /// <summary>
    /// GameScene, Gs and Gw are exempt and may refer to features.
    /// </summary>
    [Fact]
    public void Frameworks_name_a_feature_only_where_the_game_is_wired_together() => AssertHolds(GameTypes
        .That().ResideInNamespaceMatching(@"^MergeCards\.(App|Services|UI|Anim)(\.|$)")
        .And().DoNotHaveName(nameof(GameScene), nameof(Gs), nameof(Gw))
        .ShouldNot().HaveDependencyOnAny(Features));

    [Fact]
    public void Nothing_leads_into_the_match_3_mode() => AssertHolds(GameTypes
        .That().DoNotResideInNamespace(Match3)
        .ShouldNot().HaveDependencyOnAny(Match3));

    private static void AssertHolds(ConditionList rule)
    {
        var result = rule.GetResult();
        // A filter that matches no type, for instance after a namespace is renamed, would
        // otherwise pass without checking anything.
        Assert.NotEmpty(result.SelectedTypesForTesting);
        Assert.Empty(result.FailingTypes.Select(type => $"{type.FullName}: {type.Explanation}"));
    }
}

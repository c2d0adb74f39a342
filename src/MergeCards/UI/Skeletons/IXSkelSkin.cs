namespace MergeCards.UI.Skeletons;

/// <summary>A skeleton node that can be dressed anew.</summary>
public interface IXSkelSkin
{
    void ChangeSkin(string newSkin);
}

namespace Quorlen.SDK;

/// <summary>A placeholder banner that folds down to a sliver of its strip, and opens again.</summary>
public sealed class CollapsibleBanner : Component
{
    public required Node expanded;
    public required Node collapsed;

    public void Show()
    {
        Node.Active = true;
        SetCollapsed(false);
    }

    public void SetCollapsed(bool isCollapsed) => (expanded.Active, collapsed.Active) = (!isCollapsed, isCollapsed);
}

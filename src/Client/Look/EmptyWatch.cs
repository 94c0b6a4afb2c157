/// <summary>Sits on a list's content, and shows a notice while none of its children does.</summary>
public sealed class EmptyWatch : Component
{
    public Node notice = null!;

    protected override void OnEnable() => OnChildrenChanged();

    protected override void OnChildrenChanged()
    {
        if (IsLive)
            notice.Active = !Node.Children.Any(child => child.Active);
    }
}

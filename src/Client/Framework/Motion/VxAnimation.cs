/// <summary>Ways for an animation's event to end an effect.</summary>
public sealed class VxAnimation : Component
{
    public void setParentVisiable() => Node.Parent?.Active = false;

    public void destroyParent() => Node.Parent?.Destroy();

    public void setVisiable() => Node.Active = false;
}

/// <summary>Passes a button's click to a callback that a script sets later.</summary>
public class ButtonOnClick : Component
{
    public CallFunc? onClick;
    public int id;

    public void BtnOnClick() => onClick?.execute();
}

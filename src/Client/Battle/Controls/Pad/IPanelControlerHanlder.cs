/// <summary>Hears the movement pad. Angles are in radians.</summary>
public interface IPanelControlerHanlder
{
    void OnAngleChanged(float angleRad);

    void OnControllerRelease();

    void OnPlantBombClick();

    void SetAngleArrow(float angleRad);
}

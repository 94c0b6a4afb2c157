namespace Port.UI;

/// <summary>Hides a newer phone's bars, and says how the player gets them back.</summary>
public interface IBarControl
{
    int Behaviour { get; set; }

    void HideBoth();
}

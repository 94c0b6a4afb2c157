/// <summary>Gives the movement pad the mode whose toggle is on.</summary>
public sealed class ControllerCheck : Component
{
    public Toggle mToggleFixed = null!;
    public Toggle mToggleDPad = null!;
    public Toggle mToggleFollowFinger = null!;
    public PanelController mPanelController = null!;

    public void ToggleValueChanged()
    {
        // The toggles are asked in a fixed order, so the first one that is on wins if two are on
        // together. With none on, the pad keeps the mode it has.
        if (mToggleFixed.IsOn)
            mPanelController.SetMode(ControllerMode.FIXED_MODE);
        else if (mToggleDPad.IsOn)
            mPanelController.SetMode(ControllerMode.DPAD_MODE);
        else if (mToggleFollowFinger.IsOn)
            mPanelController.SetMode(ControllerMode.FOLLOW_FINGER_MODE);
    }
}

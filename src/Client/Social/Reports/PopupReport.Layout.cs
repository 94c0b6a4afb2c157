public partial class PopupReport
{
    const string TemplatePath = "Prefabs/Common/PopupReport";

    /// <summary>
    /// fillData and onReport use the fields set here without a null check, so each must be assigned
    /// before this callback ends.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupReport>(width: 600, entrance: Entrance.Drop, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Baocaonguoichoi"), 440);
        box.CloseButton(popup.onClose);

        var card = box.Panel("Player", Surface.Well, height: 112).Node;
        popup.m_ImgIcon = card.Picture("Icon", size: 88).Pin(Alignment.Left, 60, 0);
        popup.m_TxtName = card.Text("Name", pen: Pen.Title.Left).Fill(120, 12, 16, 52);
        popup.m_TxtId = card.Text("Id", pen: Pen.Hint.Left).Fill(120, 62, 16, 18);

        var reasons = box.Dropdown("Reason");
        // fillData and onReport reach the list through this component's self, so it must be given
        // the dropdown built just above.
        popup.m_DropdownSolution = reasons.Node.Add<DropdownSolution>(
            solution => (solution.m_DropDown, solution.m_SortingLayer) = (reasons, SortingLayer.CanvasPopup));
        // onReport sends this text without checking its length, so the limit is set on the field
        // itself.
        popup.m_InputField = box.Input("Feedback", Look.Term("Motathem"), limit: 200);
        box.Button("Send", Look.Term("Guibaocao"), Tone.Red, popup.onReport).Sized(240, 62).WithIcon(Sign.Send);
    });
}

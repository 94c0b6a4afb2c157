/// <summary>What every scene has: its camera, "Canvas" and "CanvasPopup".</summary>
public readonly record struct SceneFrame(Camera Camera, Node Canvas, Node Popups);

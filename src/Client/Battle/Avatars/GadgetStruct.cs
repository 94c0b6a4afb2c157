/// <summary>Where a gadget slot's id and picture stand in the worn-item list.</summary>
public readonly record struct GadgetStruct(int access_Id, int access_Image);

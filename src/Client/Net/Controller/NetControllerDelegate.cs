/// <summary>What a waiting screen does when its answer never comes.</summary>
public delegate void NetControllerDelegate();

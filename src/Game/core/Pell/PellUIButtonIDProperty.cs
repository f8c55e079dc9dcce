/// <summary>A button's identity: an id of <see cref="PellUIButtonID"/> or a free string key.</summary>
[Serializable]
public class PellUIButtonIDProperty : PellAlternativeProperty<PellUIButtonID, string>
{
    public PellUIButtonIDProperty() : base(PellUIButtonID.None) { }
    public PellUIButtonIDProperty(PellUIButtonID id) : base(id) { }
    public PellUIButtonIDProperty(string id) : base(id) { }
}

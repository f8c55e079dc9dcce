/// <summary>Keys of the delegate hub; none are named, any 16-bit value is a key.</summary>
public enum EventID : ushort
{
}

/// <summary>The ids of shared buttons.</summary>
public enum PellUIButtonID
{
    /// <summary>
    /// Being zero, this is also what PellUIButtonIDProperty.First reads as while its string side is
    /// used.
    /// </summary>
    None = 0,
    Common_Back = 1,
    Common_Ok = 2,
    Common_Complete = 3,
    Common_Return = 4,
    Popup_Close = 100,
    Popup_Save = 101,
    Pause_Popup_Close = 110,
    Pause_Play = 111,
    Popup_StoreClose = 120,
    Popup_StoreDetail = 121,
}

namespace Common.Managers;

/// <summary>A backend answer handed to a purchase's success callback.</summary>
public class Response
{
    public string error_msg = "";
    public bool success;
    public string currency = "";
}

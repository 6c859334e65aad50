namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>The serial numbers printed on the tickets; each fresh ticket shows one of them at random.</summary>
internal static class TicketNumbers
{
    public static readonly IReadOnlyList<string> All =
    [
        "No : 761A-H564-Q453", "No : 2B3A-M75D-67E3", "No : C654-UR23-99B7", "No : 86X6-Z3Q5-9553", "No : YZ97-K643-7Z56",
        "No : 36U6-858V-956K", "No : P392-096S-13Y4", "No : 9N63-53J2-6O23", "No : FW85-J042-P569", "No : Q452-4368-146R",
        "No : H784-2A41-08Q3", "No : 8T51-7433-9T42", "No : 24G9-36Z2-P552", "No : 514K-35E7-21H0", "No : P735-7M25-46F5",
        "No : 75B2-244S-729J", "No : 4B67-98T5-3G88", "No : 94R4-P452-P843", "No : 3A27-9U52-6N57", "No : 64C2-23E1-M542",
    ];
}

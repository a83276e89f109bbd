namespace Quenloy.Services.Server;

/// <summary>What a user may do on the server.</summary>
public enum Role
{
    Player = 0,
    Tester = 1,
    Moderator = 2,
    Admin = 3,
}

/// <summary>A user's role, in the form that the server stores.</summary>
public sealed class UserRole
{
    public Role role;
}

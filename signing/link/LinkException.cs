namespace Tetherline;

public enum LinkErrorCode { EDelivery, ETimeout, ECancel, EIdentity }

public class LinkException(string reason) : Exception(reason)
{
    public LinkErrorCode Code { get; protected init; }

    protected static string InBrackets(string? reason) => string.IsNullOrEmpty(reason) ? "" : $"({reason})";
}

/// <summary>The user declined, in the wallet or on screen.</summary>
public class CancelException : LinkException
{
    public CancelException(string? reason = null) : base($"User canceled request {InBrackets(reason)}") => Code = LinkErrorCode.ECancel;
}

/// <summary>A login's proof does not hold.</summary>
public class IdentityException : LinkException
{
    public IdentityException(string? reason = null) : base($"Unable to verify identity {InBrackets(reason)}") => Code = LinkErrorCode.EIdentity;
}

/// <summary>The request did not reach the wallet, or its answer did not come back.</summary>
public class SessionException : LinkException
{
    public SessionException(string reason, LinkErrorCode code) : base(reason) => Code = code;
}

namespace ChainHistory.Dtos;

/// <summary>Names the block whose traces are wanted, by number or by id.</summary>
public class BaseDto;

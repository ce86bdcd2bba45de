namespace Common.Managers.States;

/// Base of the input a screen takes when it is pushed; a state ignores a parameter of another class.
public class StartParameter
{
}

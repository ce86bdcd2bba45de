/*
 * A tap handler without arguments, used by controllers and icon creation.
 */
namespace QorCommon.Crosspromo;

public delegate void CrosspromoClickCallback();

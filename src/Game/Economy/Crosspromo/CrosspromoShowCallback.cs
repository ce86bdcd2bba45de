/*
 * Types the callback a slot runs once its icon is built.
 */
namespace QorCommon.Crosspromo;

public delegate void CrosspromoShowCallback();

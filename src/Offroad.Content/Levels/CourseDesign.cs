namespace Offroad.Content.Levels;

/// <summary>
/// One level's course as data: its limit, its score, its road width and a route of pieces read left to right.
/// Route tokens: S<i>n</i> straight n metres; L<i>d</i> / R<i>d</i> a bend of d degrees; C checkpoint; J jump;
/// U hill with ramp zones; B surprise box; X lucky box; V save point; H blueprint help; O rocks to weave through;
/// W side rails; F narrow causeway over a fail zone; G booster and speed zone; K balls and pins to knock over;
/// P the parking spot (the end); A a jump whose airtime zone sits at the lip; T traffic on the road; Y pedestrians;
/// Q a helicopter over the road; E the finish (a finish-camera zone, then the finish gate).
/// </summary>
public sealed record CourseDesign(int Number, int Minutes, int Seconds, int Score, float RoadWidth, string Route);

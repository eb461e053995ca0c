# Sourced by the launch scripts: installs the Debian or Ubuntu packages that this machine lacks.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-noto-core fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool)

require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Stonewake needs these system packages and will now install them: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Sourced by the launch scripts: installs the Debian or Ubuntu packages that this machine lacks.
# "a|b" takes either package: newer releases renamed some libraries, and the first name that apt offers is installed.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  "libasound2t64|libasound2" fontconfig fonts-noto-core fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool)

is_installed() {
  [[ $(dpkg-query -W -f='${Status}' "$1" 2>/dev/null) == *"ok installed"* ]]
}

require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local wanted package missing=() chosen=() as_root=() choices
  for wanted in "$@"; do
    IFS='|' read -ra choices <<<"$wanted"
    for package in "${choices[@]}"; do
      is_installed "$package" && continue 2
    done
    missing+=("$wanted")
  done
  ((${#missing[@]})) || return 0

  echo "Stonewake needs these system packages and will now install them: ${missing[*]//|/ or }" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  for wanted in "${missing[@]}"; do
    IFS='|' read -ra choices <<<"$wanted"
    for package in "${choices[@]}"; do
      [[ $(apt-cache policy "$package" 2>/dev/null) == *"Candidate: "[0-9]* ]] && break
    done
    chosen+=("$package")
  done

  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${chosen[@]}" >&2
}
